using System.Diagnostics;
using ExternalServices;

namespace Game.Tests;

/// <summary>Whatever stands in the data folder in place of the game's files, the start goes on and keeps it.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    private IEnumerable<LogEntry> Warnings => _stage.Logged.Where(entry => entry.Level == LogLevel.Warning);
    private static string SavePath => SavingSystem.MakePersistentFilePath("save");

    [Theory]
    [InlineData("save.dat", "pipe")]
    [InlineData("save.dat", "endless device")]
    [InlineData(Preferences.FileName, "pipe")]
    [InlineData(AnalyticsJournal.FileName, "pipe")]
    [InlineData("lock", "pipe")]
    public void A_pipe_or_a_device_in_place_of_a_file_is_a_warning_and_stays_the_players(string name, string kind)
    {
        var path = _stage.Folder[name];
        if (kind == "pipe")
            Process.Start("mkfifo", path).WaitForExit();
        else
            File.CreateSymbolicLink(path, "/dev/zero");

        // What the start reads, and then a write to each.
        var kept = path;
        switch (name)
        {
            case "save.dat":
                using (var manager = SampleProfiles.Manager())
                {
                    manager.GameProfile.SoftCurrency.Value = 7;
                    manager.Save();
                }
                Assert.Equal(7, SavingSystem.Deserialize<GameProfile>(File.ReadAllBytes(path))!.SoftCurrency.Value);
                kept = path + ".bad";
                break;
            case Preferences.FileName:
                Assert.Equal(5, Preferences.GetInt("count", 5));
                Preferences.SetInt("count", 1);
                Preferences.Save();
                Assert.Contains("count", File.ReadAllText(path));
                kept = path + ".bad";
                break;
            case "lock":
                using (var held = DataFolderLock.TryAcquire(_stage.Folder.Path))
                    Assert.NotNull(held);
                break;
            default:
                var journal = new AnalyticsJournal(_stage.Folder.Path);
                journal.Append("Test", "first");
                journal.Append("Test", "second");
                break;
        }

        Assert.Single(Warnings);
        Assert.Equal(FileKind.Special, new FileSystem().KindOf(kept));
        Assert.Equal(kind == "pipe" ? null : "/dev/zero", new FileInfo(kept).LinkTarget);
    }

    [Fact]
    public void A_folder_at_the_save_or_its_temporary_file_is_a_warning_and_saving_goes_on()
    {
        Directory.CreateDirectory(SavePath);
        File.WriteAllText(Path.Combine(SavePath, "note.txt"), "mine");
        Directory.CreateDirectory(SavePath + ".tmp");

        using (var manager = SampleProfiles.Manager())
        {
            manager.GameProfile.SoftCurrency.Value = 7;
            manager.Save();
        }

        Assert.Equal(2, Warnings.Count());
        Assert.Equal(7, SavingSystem.Deserialize<GameProfile>(File.ReadAllBytes(SavePath))!.SoftCurrency.Value);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(SavePath + ".bad", "note.txt")));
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
