using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace ExternalServices;

/// <summary>
/// The local store's own file of sales, <see cref="FileName"/> in the data folder. It keeps every sale that is not
/// finished, and every product bought once or by the period, which the store must remember for good; a finished sale
/// of anything else is dropped. Each change is on the disk before the call returns. A file that cannot be read is
/// kept aside, as <see cref="FileName"/> with ".bad" appended, before the first change is written; from then on the
/// ledger knows that sales before it may be missing, and numbers new ones after every number that the unreadable file
/// still shows. A sale dated where no clock that a person moved could be, further ahead of now than the longest plan
/// runs, is damage too: it counts for nothing but its number, and the file that holds it is kept aside in the same
/// way.
/// </summary>
public sealed partial class StoreLedger
{
    public const string FileName = "purchases.json";

    private const string NumberPrefix = "T";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    private readonly IFileSystem _files = FileSystem.Current;
    private readonly string _path;
    private Contents _contents;
    private bool _isUnreadable;

    /// <summary>The file holds what this ledger does not, which must be kept before anything is written in its place.</summary>
    private bool _isKeptAtNextWrite;

    private readonly RefusalWarning _refusal = new();

    /// <param name="folder">Where the file is.</param>
    /// <param name="longestPlan">How long the longest plan runs, trial and all: a sale further ahead is damage.</param>
    public StoreLedger(string folder, TimeSpan longestPlan)
    {
        _path = Path.Combine(folder, FileName);
        _contents = Read(longestPlan);
    }

    public IReadOnlyList<Entry> Entries => _contents.Sales;

    /// <summary>Whether every sale ever made is here; false once a file of earlier ones could not be read.</summary>
    public bool IsComplete => !_isUnreadable && !_contents.IsIncomplete;

    /// <summary>Writes down a new sale, unfinished, numbered after every sale that this ledger or the caller knows.</summary>
    /// <param name="known">Identifiers of sales that are known elsewhere, which no new sale may take.</param>
    /// <exception cref="IOException">The disk refused it; the sale did not happen.</exception>
    public Entry Record(string productId, DateTime purchasedAtUtc, IEnumerable<string>? known = null)
    {
        var number = SaleNumber.Max(
            _contents.NextNumber,
            FirstAfter([.. _contents.Sales.Select(e => e.Id), .. known ?? []])
        );
        var entry = new Entry($"{NumberPrefix}{number}", productId, purchasedAtUtc, IsFinished: false);
        Write(_contents with { NextNumber = number.Next(), Sales = [.. _contents.Sales, entry] });
        return entry;
    }

    /// <summary>Marks a sale finished, or drops it when nothing needs to remember it.</summary>
    /// <returns>Whether that is on the disk. If not, the sale stays unfinished, here and at the next start.</returns>
    public bool Finish(string id, bool isRemembered)
    {
        List<Entry> sales =
        [
            .. _contents.Sales.Select(entry => entry.Id == id ? entry with { IsFinished = true } : entry),
        ];
        sales.RemoveAll(entry => entry.Id == id && !isRemembered);
        try
        {
            Write(_contents with { Sales = sales });
            return true;
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            return false;
        }
    }

    /// <summary>The first number after every one that these identifiers carry.</summary>
    private static SaleNumber FirstAfter(IEnumerable<string> ids) =>
        ids.Select(id =>
                id.StartsWith(NumberPrefix, StringComparison.Ordinal)
                && SaleNumber.TryParse(id.AsSpan(NumberPrefix.Length), out var number)
                    ? number.Next()
                    : SaleNumber.One
            )
            .Aggregate(SaleNumber.One, SaleNumber.Max);

    private Contents Read(TimeSpan longestPlan)
    {
        byte[] bytes = [];
        try
        {
            if (_files.KindOf(_path) == FileKind.Missing)
                return new();
            bytes = _files.Read(_path);
            var read =
                JsonSerializer.Deserialize<Contents>(bytes, Format) is { Sales: { } sales } contents
                && sales.All(entry => entry is { Id: not null, ProductId: not null })
                    ? contents
                    : throw new JsonException("It holds no list of sales.");
            return WithoutImpossibleDates(read, longestPlan);
        }
        catch (Exception exception) when (exception is JsonException || FileSystem.IsRefusal(exception))
        {
            Log.Warning($"Could not read {FileName}, which is kept at the next sale: {exception.Message}");
            _isUnreadable = _isKeptAtNextWrite = true;
            return new() { NextNumber = FirstShownAfter(bytes) };
        }
    }

    /// <summary>
    /// Leaves out the sales dated further ahead than a plan runs, which no clock set back by a person gives: such a
    /// date would keep a plan running for years. Their numbers stay taken.
    /// </summary>
    private Contents WithoutImpossibleDates(Contents read, TimeSpan longestPlan)
    {
        var now = Clock.UtcNow;
        var impossible = read
            .Sales.Where(entry => entry.PurchasedAtUtc > now && entry.PurchasedAtUtc - now > longestPlan)
            .ToList();
        if (impossible.Count == 0)
            return read;
        foreach (var entry in impossible)
            Log.Warning(
                $"The sale {entry.Id} of {entry.ProductId} in {FileName} is dated {entry.PurchasedAtUtc:u}, "
                    + "which no clock gives now, so it counts for nothing and the file is kept at the next sale"
            );
        _isKeptAtNextWrite = true;
        return read with
        {
            NextNumber = SaleNumber.Max(read.NextNumber, FirstAfter(impossible.Select(entry => entry.Id))),
            Sales = [.. read.Sales.Except(impossible)],
        };
    }

    /// <summary>
    /// The first number after every one that a damaged file still shows, in a sale or as its next number: most damage
    /// leaves most of the text, and a number that was given once must never be given again.
    /// </summary>
    private static SaleNumber FirstShownAfter(byte[] bytes) =>
        UsedNumbers()
            .Matches(Encoding.Latin1.GetString(bytes))
            .Select(match =>
                match.Groups["id"].Success && SaleNumber.TryParse(match.Groups["id"].ValueSpan, out var id) ? id.Next()
                : SaleNumber.TryParse(match.Groups["next"].ValueSpan, out var next) ? next
                : SaleNumber.One
            )
            .Aggregate(SaleNumber.One, SaleNumber.Max);

    [GeneratedRegex("\"" + NumberPrefix + "(?<id>[0-9]+)\"|\"nextNumber\"\\s*:\\s*(?<next>[0-9]+)")]
    private static partial Regex UsedNumbers();

    private void Write(Contents contents)
    {
        try
        {
            // It may hold sales that were never granted, which someone can still find there.
            if (_isKeptAtNextWrite && (_files.KindOf(_path) != FileKind.Missing || _files.IsLink(_path)))
                _files.MoveAside(_path);
            _isKeptAtNextWrite = false;
            if (_isUnreadable)
                contents = contents with { IsIncomplete = true };
            _files.WriteAtomically(_path, JsonSerializer.SerializeToUtf8Bytes(contents, Format));
            // Only now does the file on the disk carry the mark; until then it is this ledger's to remember.
            _isUnreadable = false;
            _contents = contents;
            _refusal.WentThrough();
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            _refusal.Refused($"Could not write {FileName}: {exception.Message}");
            throw;
        }
    }

    public sealed record Entry(string Id, string ProductId, DateTime PurchasedAtUtc, bool IsFinished);

    private sealed record Contents
    {
        public SaleNumber NextNumber { get; init; } = SaleNumber.One;
        public List<Entry> Sales { get; init; } = [];

        /// <summary>An earlier file could not be read, so sales before this one may be missing.</summary>
        public bool IsIncomplete { get; init; }
    }
}
