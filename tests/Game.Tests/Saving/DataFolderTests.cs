using System.Diagnostics;
using System.Text.Json;
using ExternalServices;

namespace Game.Tests;

/// <summary>Whatever stands in the data folder in place of the game's files, the start goes on and keeps it.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    private IEnumerable<LogEntry> Warnings => _stage.Logged.Where(entry => entry.Level == LogLevel.Warning);
    private static string SavePath => SavingSystem.MakePersistentFilePath("save");

    public static TheoryData<string, string> FilesAndKinds()
    {
        var table = new TheoryData<string, string>();
        foreach (
            var file in (string[])["save.dat", Preferences.FileName, StoreLedger.FileName, AnalyticsJournal.FileName]
        )
        {
            foreach (
                var kind in (string[])
                    ["link", "hard link", "link to nothing", "folder", "pipe", "device", "unreadable", "read-only"]
            )
                table.Add(file, kind);
            // Where a file replaced whole is written first, before it takes the old one's place.
            if (file != AnalyticsJournal.FileName)
                foreach (var kind in (string[])["folder", "pipe", "link", "hard link"])
                    table.Add(file, $"{kind} at .tmp");
        }
        return table;
    }

    /// <summary>
    /// What the game makes of each kind of thing under the name of each of its files, as it starts and then writes
    /// twice: a link to a file of the player's, or another name of one, is read and replaced, where the file is
    /// replaced whole, by a plain file of the game's own; anything else in the way is moved aside with one warning, and a file that the disk will not
    /// let the game write keeps what it held. Nothing outside the folder is written, created or moved. Beside a file
    /// of the game's own, the same at the temporary file is moved aside, and the file still written.
    /// </summary>
    [Theory, MemberData(nameof(FilesAndKinds))]
    public void Whatever_stands_in_place_of_a_file_costs_at_most_a_warning_and_stays_the_players(
        string file,
        string kind
    )
    {
        using var outside = new TemporaryFolder();
        var path = _stage.Folder[file];
        var data = new DataFile(file, path);
        var isReplacedWhole = file != AnalyticsJournal.FileName;
        // Beside a file of the game's own, or where the game writes first: the temporary file of a file replaced
        // whole, or the journal itself.
        var isAtTemporary = kind.EndsWith(" at .tmp", StringComparison.Ordinal);
        var (thing, at) = isAtTemporary ? (kind[..^" at .tmp".Length], path + ".tmp") : (kind, path);
        if (isAtTemporary)
            File.WriteAllBytes(path, data.Valid);
        if (isReplacedWhole && kind == "link to nothing")
            at = path + ".tmp";
        switch (thing)
        {
            case "link":
                File.WriteAllBytes(outside["theirs"], data.Valid);
                File.CreateSymbolicLink(at, outside["theirs"]);
                break;
            case "hard link":
                File.WriteAllBytes(outside["theirs"], data.Valid);
                Process.Start("ln", [outside["theirs"], at]).WaitForExit();
                break;
            case "link to nothing":
                File.CreateSymbolicLink(at, outside["nothing"]);
                break;
            case "folder":
                Directory.CreateDirectory(at);
                File.WriteAllText(Path.Combine(at, "note.txt"), "mine");
                break;
            case "pipe":
                Process.Start("mkfifo", at).WaitForExit();
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "unreadable":
                File.WriteAllText(path, "not what the game wrote\n");
                break;
            case "read-only":
                File.WriteAllBytes(path, data.Valid);
                _stage.Disk = new FaultyFileSystem { Fails = (operation, at) => operation != "Read" && at == path };
                break;
        }
        var before = outside.Snapshot();

        var isRead = data.ReadThenWriteTwice();

        Assert.Equal(before, outside.Snapshot());
        Assert.False(File.Exists(outside["nothing"]));
        var isLinkReplaced = kind is "link" or "hard link" && isReplacedWhole;
        Assert.Equal(isLinkReplaced || kind == "read-only" || isAtTemporary, isRead);
        Assert.Equal(isLinkReplaced ? 0 : 1, Warnings.Count());
        if (kind == "read-only")
        {
            Assert.Equal(data.Valid, File.ReadAllBytes(path));
            return;
        }
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal(FileKind.Regular, new FileSystem().KindOf(path));
        Assert.True(data.HoldsWhatWasWritten(), File.ReadAllText(path));
        if (isLinkReplaced)
            return;
        var kept = at + ".bad";
        switch (thing)
        {
            case "link" or "link to nothing" or "device":
                Assert.NotNull(new FileInfo(kept).LinkTarget);
                break;
            case "folder":
                Assert.Equal("mine", File.ReadAllText(Path.Combine(kept, "note.txt")));
                break;
            case "pipe":
                Assert.Equal(FileKind.Special, new FileSystem().KindOf(kept));
                break;
            case "unreadable":
                Assert.Equal("not what the game wrote\n", File.ReadAllText(kept));
                break;
            case "hard link":
                Assert.Equal(data.Valid, File.ReadAllBytes(kept));
                break;
        }
    }

    /// <summary>One of the game's files, as the code that owns it reads and writes it.</summary>
    private sealed class DataFile(string name, string path)
    {
        private const int Written = 7;

        private string Folder => Path.GetDirectoryName(path)!;

        /// <summary>Bytes that the game could have written there.</summary>
        public byte[] Valid =>
            field ??= name switch
            {
                "save.dat" => SavingSystem.SerializeToBytes(Profile(meat: 3)),
                Preferences.FileName => [.. """{ "count": 3 }"""u8],
                StoreLedger.FileName => [.. """{ "nextNumber": 3, "sales": [] }"""u8],
                _ => [.. "{\"provider\":\"Test\"}\n"u8],
            };

        private static GameProfile Profile(long meat)
        {
            var profile = SampleProfiles.New();
            profile.SoftCurrency.Value = meat;
            return profile;
        }

        /// <summary>
        /// Reads as the game starts, then writes twice. Gives whether what it found was read as <see cref="Valid"/>.
        /// </summary>
        public bool ReadThenWriteTwice()
        {
            switch (name)
            {
                case "save.dat":
                    // One saver, as in a run, which warns once of a disk that goes on refusing.
                    var saver = new GameSaver();
                    long meat;
                    using (var manager = SampleProfiles.Manager(saver))
                    {
                        meat = manager.GameProfile.SoftCurrency.Value;
                        manager.GameProfile.SoftCurrency.Value = Written;
                        manager.Save();
                    }
                    using (var manager = SampleProfiles.Manager(saver))
                        manager.Save();
                    return meat == 3;
                case Preferences.FileName:
                    var count = Preferences.GetInt("count", 5);
                    Preferences.SetInt("count", Written);
                    Preferences.Save();
                    Preferences.Save();
                    return count == 3;
                case StoreLedger.FileName:
                    var ledger = new StoreLedger(Folder, TimeSpan.Zero);
                    var isComplete = ledger.IsComplete;
                    foreach (var product in (string[])["NoAds", "TinyOfGem"])
                    {
                        try
                        {
                            ledger.Record(product, Clock.UtcNow);
                        }
                        catch (IOException) { }
                    }
                    // Numbered after the file's own count, or not written at all.
                    return isComplete && ledger.Entries is [] or [{ Id: "T3" }, ..];
                default:
                    var journal = new AnalyticsJournal(Folder);
                    journal.Append("Test", "first");
                    journal.Append("Test", "second");
                    // It never reads what it appends to, but it keeps it as its own.
                    return !Path.Exists(path + ".bad");
            }
        }

        public bool HoldsWhatWasWritten() =>
            name switch
            {
                "save.dat" => SavingSystem.Deserialize<GameProfile>(File.ReadAllBytes(path))!.SoftCurrency.Value
                    == Written,
                Preferences.FileName => File.ReadAllText(path)
                    .Contains($"\"count\": {Written}", StringComparison.Ordinal),
                StoreLedger.FileName => new StoreLedger(Folder, TimeSpan.Zero).Entries.Count == 2,
                _ => File.ReadAllLines(path) is [.., var first, var second]
                    && first.Contains("first", StringComparison.Ordinal)
                    && second.Contains("second", StringComparison.Ordinal),
            };
    }

    [Fact]
    public void While_a_save_finds_no_room_the_analytics_journal_holds_back_until_a_save_goes_through()
    {
        var disk = new FaultyFileSystem { IsFull = true };
        _stage.Disk = disk;
        var saver = new GameSaver();
        var manager = SampleProfiles.Manager(saver);
        var journal = new AnalyticsJournal(_stage.Folder.Path);
        void SaveAndTell(string what)
        {
            manager.Save();
            _stage.Run(seconds: 3.5f);
            saver.Flush();
            journal.Append("Test", what);
        }

        SaveAndTell("saved");
        disk.Fails = (operation, path) => operation == "Write" && path.EndsWith(".tmp", StringComparison.Ordinal);
        SaveAndTell("no room");
        SaveAndTell("still no room");
        disk.Fails = (_, _) => false;
        SaveAndTell("saved again");

        var told = File.ReadAllLines(_stage.Folder[AnalyticsJournal.FileName]);
        Assert.Equal(
            ["saved", "saved again"],
            told.Select(line => JsonDocument.Parse(line).RootElement.GetProperty("event").GetString())
        );
        Assert.Equal(2, Warnings.Count());
    }

    [Fact]
    public void A_disk_that_keeps_refusing_is_reported_once_until_a_save_gets_through()
    {
        var disk = new FaultyFileSystem { Fails = (operation, _) => operation == "Move" };
        World.Provide<IFileSystem>(disk);
        var saver = new GameSaver();
        var manager = SampleProfiles.Manager(saver);
        for (var second = 0; second < 30; second++)
        {
            if (second == 20)
                disk.Fails = (_, _) => false;
            if (second == 25)
                disk.Fails = (operation, _) => operation == "Move";
            manager.GameProfile.SoftCurrency.Value = second;
            manager.Save();
            _stage.Run(seconds: 1);
            saver.Flush();
        }

        Assert.Equal(2, Warnings.Count());
        Assert.InRange(SavingSystem.Deserialize<GameProfile>(File.ReadAllBytes(SavePath))!.SoftCurrency.Value, 20, 24);
    }
}
