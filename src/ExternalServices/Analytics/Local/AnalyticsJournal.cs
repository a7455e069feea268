using System.Text.Json;
using System.Text.Json.Serialization;

namespace ExternalServices;

/// <summary>
/// Where the local analytics services write what they are told, one JSON object a line. A full journal becomes the
/// previous one, so at most two are kept.
/// </summary>
public sealed class AnalyticsJournal(string folder, int maxBytes = 1 << 20)
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly string _path = Path.Combine(folder, FileName);
    private bool _isFailing;

    /// <summary>Appends a line. The values are anything that is written as a JSON object.</summary>
    public void Append(string provider, string name, object? values = null)
    {
        byte[] line =
        [
            .. JsonSerializer.SerializeToUtf8Bytes(new Entry(provider, name, values ?? new()), Format),
            (byte)'\n',
        ];
        try
        {
            MakeRoom(line.Length);
            File.AppendAllBytes(_path, line);
            _isFailing = false;
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            if (!_isFailing)
                Log.Warning($"Could not write {FileName}: {exception.Message}");
            _isFailing = true;
        }
    }

    private void MakeRoom(int bytes)
    {
        switch (FileKinds.Of(_path, out var length))
        {
            case FileKind.Missing:
                Directory.CreateDirectory(folder);
                break;
            case FileKind.Regular when length + bytes > maxBytes:
                File.Move(_path, Path.Combine(folder, PreviousFileName), overwrite: true);
                break;
            case FileKind.Regular:
                break;
            default:
                // Appending to a pipe would wait for a reader, for ever; whatever it is, it is not ours to replace.
                throw new IOException($"{_path} is not a file");
        }
    }

    private sealed record Entry(string Provider, string Event, object Values);
}
