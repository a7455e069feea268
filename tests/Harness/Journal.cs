using System.Text.Json.Nodes;
using ExternalServices;

namespace Harness;

/// <summary>Reads back what the analytics services were told.</summary>
public static class Journal
{
    /// <summary>One provider's reports so far, in order, each with its values as JSON text.</summary>
    public static List<(string Event, string Values)> Reports(this Stage stage, string provider = "AppMetrica") =>
        [
            .. File.ReadLines(stage.Folder[AnalyticsJournal.FileName])
                .Select(line => JsonNode.Parse(line)!)
                .Where(entry => (string?)entry["provider"] == provider)
                .Select(entry => ((string)entry["event"]!, entry["values"]!.ToJsonString())),
        ];

    /// <summary>The values of each report of one event.</summary>
    public static List<string> Reported(this Stage stage, string name, string provider = "AppMetrica") =>
        [.. stage.Reports(provider).Where(report => report.Event == name).Select(report => report.Values)];
}
