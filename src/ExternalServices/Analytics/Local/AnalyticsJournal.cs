using System.Text.Json;
using System.Text.Json.Serialization;

namespace ExternalServices;

/// <summary>
/// Where the local analytics services write what they are told, one JSON object a line. A full journal becomes the
/// previous one, so at most two are kept. Whatever else stands under its name (a link, a folder, a pipe, or a file that
/// is not a journal) is moved aside with ".bad" appended, and a new journal begins. While the saved game has no room
/// on the disk, nothing is written.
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
    private bool _isLookedAt;
    private readonly RefusalWarning _refusal = new();
    private bool _isHoldingBack;

    private static IFileSystem Files => FileSystem.Current;

    /// <summary>Appends a line. The values are anything that is written as a JSON object.</summary>
    public void Append(string provider, string name, object? values = null)
    {
        if (IsHeldBack())
            return;
        byte[] line =
        [
            .. JsonSerializer.SerializeToUtf8Bytes(new Entry(provider, name, values ?? new()), Format),
            (byte)'\n',
        ];
        try
        {
            MakeRoom(line.Length);
            Files.Append(_path, line);
            _refusal.WentThrough();
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            _refusal.Refused($"Could not write {FileName}: {exception.Message}");
        }
    }

    private bool IsHeldBack()
    {
        var wasHoldingBack = _isHoldingBack;
        _isHoldingBack = DiskRoom.Current.IsShort;
        if (_isHoldingBack && !wasHoldingBack)
            Log.Warning($"Nothing is written to {FileName} until the game has been saved again");
        return _isHoldingBack;
    }

    private void MakeRoom(int bytes)
    {
        var files = Files;
        var kind = files.KindOf(_path);
        if (
            files.ClearTheWay(_path, of: "the analytics journal", isUnfit: !_isLookedAt && !IsJournal(kind)) is not null
        )
            kind = FileKind.Missing;
        _isLookedAt = true;
        if (kind == FileKind.Missing)
            files.CreateFolder(folder);
        else if (FileKinds.Of(_path, out var length) == FileKind.Regular && length + bytes > maxBytes)
            files.Move(_path, Path.Combine(folder, PreviousFileName), overwrite: true);
    }

    /// <summary>Whether the file holds nothing but whole lines of JSON, as a journal does.</summary>
    private bool IsJournal(FileKind kind)
    {
        if (kind != FileKind.Regular)
            return true;
        try
        {
            var text = Files.Read(_path);
            if (text.Length > 0 && text[^1] != '\n')
                return false;
            foreach (var range in text.AsSpan().Split((byte)'\n'))
            {
                if (range.End.GetOffset(text.Length) > range.Start.GetOffset(text.Length))
                    JsonDocument.Parse(text.AsMemory()[range]).Dispose();
            }
            return true;
        }
        catch (Exception exception) when (exception is JsonException || FileSystem.IsRefusal(exception))
        {
            return false;
        }
    }

    private sealed record Entry(string Provider, string Event, object Values);
}
