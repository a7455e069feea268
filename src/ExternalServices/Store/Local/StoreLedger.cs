using System.Text.Json;

namespace ExternalServices;

/// <summary>
/// The local store's own file of sales, <see cref="FileName"/> in the data folder. It keeps every sale that is not
/// finished, and every product bought once or by the period, which the store must remember for good; a finished sale
/// of anything else is dropped. Each change is on the disk before the call returns.
/// </summary>
public sealed class StoreLedger
{
    public const string FileName = "purchases.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    private readonly IFileSystem _files = FileSystem.Current;
    private readonly string _path;
    private Contents _contents;

    public StoreLedger(string folder)
    {
        _path = Path.Combine(folder, FileName);
        _contents = Read();
    }

    public IReadOnlyList<Entry> Entries => _contents.Sales;

    /// <summary>Writes down a new sale, unfinished.</summary>
    /// <exception cref="IOException">The disk refused it; the sale did not happen.</exception>
    public Entry Record(string productId, DateTime purchasedAtUtc)
    {
        var entry = new Entry($"T{_contents.NextNumber}", productId, purchasedAtUtc, IsFinished: false);
        Write(_contents with { NextNumber = _contents.NextNumber + 1, Sales = [.. _contents.Sales, entry] });
        return entry;
    }

    /// <summary>Marks a sale finished, or drops it when nothing needs to remember it.</summary>
    public void Finish(string id, bool isRemembered)
    {
        List<Entry> sales =
        [
            .. _contents.Sales.Select(entry => entry.Id == id ? entry with { IsFinished = true } : entry),
        ];
        sales.RemoveAll(entry => entry.Id == id && !isRemembered);
        try
        {
            Write(_contents with { Sales = sales });
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            // The sale is offered again at the next start, and the game knows that it has granted it.
            Log.Warning($"Could not write {FileName}: {exception.Message}");
        }
    }

    private Contents Read()
    {
        try
        {
            if (_files.KindOf(_path) != FileKind.Missing)
                return JsonSerializer.Deserialize<Contents>(_files.Read(_path), Format) ?? new();
        }
        catch (Exception exception) when (exception is JsonException || FileSystem.IsRefusal(exception))
        {
            Log.Warning($"Could not read {FileName}: {exception.Message}");
        }
        return new();
    }

    private void Write(Contents contents)
    {
        _files.WriteAtomically(_path, JsonSerializer.SerializeToUtf8Bytes(contents, Format));
        _contents = contents;
    }

    public sealed record Entry(string Id, string ProductId, DateTime PurchasedAtUtc, bool IsFinished);

    private sealed record Contents
    {
        public int NextNumber { get; init; } = 1;
        public List<Entry> Sales { get; init; } = [];
    }
}
