/*
 * Checks when saves reach the disk and what survives when file operations fail. Start joins a new
 * GameSaver to a profile manager, SetMeat changes one counter and asks for a save, and Pass runs
 * the stage and then flushes the saver so that the file is settled before it is read. MeatOnDisk
 * reads that counter back from the file, so it serves as the mark of which save got through.
 * Failures come from the Fails predicate of the shared _disk, and disposing a manager plays the
 * part of quitting.
 */
using System.Threading;

namespace Game.Tests;

public sealed class SaveTests : IDisposable
{
    private static readonly byte[] Garbage = [1, 2, 3];

    private readonly Stage _stage = new();
    private readonly FaultyFileSystem _disk = new();
    /// <summary>
    /// Holds the saver of the latest Start, which is the one that Pass flushes.
    /// </summary>
    private GameSaver _saver = null!;

    /// <summary>
    /// Field initializers run before this body, so the stage already exists when its file system is
    /// replaced.
    /// </summary>
    public SaveTests() => World.Provide<IFileSystem>(_disk);

    private static string SavePath => SavingSystem.MakePersistentFilePath("save");

    /// <summary>
    /// Null means either that there is no file or that the file cannot be read.
    /// </summary>
    private static long? MeatOnDisk =>
        File.Exists(SavePath)
            ? SavingSystem.Deserialize<GameProfile>(File.ReadAllBytes(SavePath))?.SoftCurrency.Value
            : null;

    private IEnumerable<LogEntry> Warnings => _stage.Logged.Where(entry => entry.Level == LogLevel.Warning);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_first_request_is_written_at_once_and_later_ones_three_real_seconds_apart()
    {
        var manager = Start();
        // Stops game time, so the waits below can pass only by real time.
        Time.Scale = 0;
        Pass(1);
        Assert.Null(MeatOnDisk);
        Assert.Empty(Warnings);

        // Two requests before the first frame lead to one write with the newer value.
        SetMeat(manager, 1);
        SetMeat(manager, 2);
        Pass(0.5f);
        Assert.Equal(2, MeatOnDisk);

        // The last write was about 0.5 seconds ago. After 2.3 more, 2.8 have passed and the disk
        // still holds 2; the next 0.4 bring it to 3.2, and the latest value, 4, is written.
        SetMeat(manager, 3);
        Pass(2.3f);
        Assert.Equal(2, MeatOnDisk);
        SetMeat(manager, 4);
        Pass(0.4f);
        Assert.Equal(4, MeatOnDisk);

        // With no new request, ten seconds must not bring the file back.
        File.Delete(SavePath);
        Pass(10);
        Assert.Null(MeatOnDisk);
    }

    [Fact]
    public void Quitting_carries_out_a_pending_write_and_nothing_else()
    {
        using (var manager = Start())
            SetMeat(manager, 1);
        using (var manager = Start())
        {
            // A request made while saving is off is dropped, not put off, so turning it on again
            // leaves nothing pending at the quit.
            manager.SetCanSaveState(false);
            SetMeat(manager, 2);
            manager.SetCanSaveState(true);
        }

        Assert.Equal(1, MeatOnDisk);
    }

    [Fact]
    public void Frames_go_on_while_the_disk_is_slow()
    {
        var manager = Start();
        using var ready = new ManualResetEventSlim();
        // Holds the writer inside Flush until the event is set, then returns false, so the
        // operation succeeds. Only running out the 30 seconds would count as a failure and log a
        // warning.
        _disk.Fails = (operation, _) => operation == "Flush" && !ready.Wait(TimeSpan.FromSeconds(30));

        SetMeat(manager, 1);
        _stage.Run(seconds: 1);
        // Asked for while the first write is still held up, so it has to be remembered and written
        // afterwards.
        SetMeat(manager, 2);
        _stage.Run(seconds: 4);
        ready.Set();
        _saver.Flush();

        Assert.Equal(2, MeatOnDisk);
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failure_or_a_kill_at_any_file_operation_keeps_the_last_good_save(bool killed)
    {
        foreach (var failing in FaultyFileSystem.WriteOperations)
        {
            SaveAndQuit(meat: 1);
            _stage.Logged.Clear();
            // isDead stays set from the failing operation on, so after a kill later operations
            // fail as well. In a plain failure only the named operation does.
            var (manager, isDead) = (Start(), false);

            // A killed process does nothing more, not even the tidying up.
            _disk.Fails = (operation, _) => (isDead |= killed && operation == failing) || operation == failing;
            SetMeat(manager, 2);
            Pass(4);
            Assert.Equal(1, MeatOnDisk);
            Assert.Single(Warnings);

            _disk.Fails = (_, _) => false;
            // A killed game is started anew, while one that merely failed must recover with the
            // same manager.
            SetMeat(killed ? Start() : manager, 3);
            Pass(4);
            Assert.Equal(3, MeatOnDisk);
        }
    }

    [Fact]
    public void An_unreadable_save_is_kept_beside_the_new_one()
    {
        File.WriteAllBytes(SavePath, Garbage);
        // The first name for the set-aside file is taken, so the bad save has to go to .bad1 and
        // leave the older file alone.
        File.WriteAllBytes(SavePath + ".bad", []);

        SaveAndQuit(meat: 1);

        Assert.Single(Warnings);
        Assert.Equal(1, MeatOnDisk);
        Assert.Empty(File.ReadAllBytes(SavePath + ".bad"));
        Assert.Equal(Garbage, File.ReadAllBytes(SavePath + ".bad1"));
    }

    [Fact]
    public void A_save_that_can_be_neither_read_nor_set_aside_is_not_overwritten()
    {
        SaveAndQuit(meat: 1);
        _disk.Fails = (operation, path) => operation == "Read" || path.EndsWith(".bad");

        SaveAndQuit(meat: 2);

        Assert.Equal(1, MeatOnDisk);
    }

    [Fact]
    public void A_delayed_reward_is_credited_once()
    {
        using (var manager = Start())
        {
            manager.GameProfile.DelayedReward = 500;
            SetMeat(manager, 1);
        }

        // This run credits 500 to the saved 1 and writes 501. The next start must still show 501
        // and not 1001, so the reward has to be cleared in the same save.
        Start().Dispose();
        Assert.Equal(501, MeatOnDisk);
        Assert.Equal(501, Start().GameProfile.SoftCurrency.Value);
    }

    [Fact]
    public void A_second_copy_cannot_take_the_data_folder_until_the_first_has_gone()
    {
        using var folder = new TemporaryFolder();
        using (var first = DataFolderLock.TryAcquire(folder["Tendril"]))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(folder["Tendril"]));
        }

        using var second = DataFolderLock.TryAcquire(folder["Tendril"]);
        Assert.NotNull(second);
    }

    private static void SetMeat(GameProfileManager manager, long meat)
    {
        manager.GameProfile.SoftCurrency.Value = meat;
        manager.Save();
    }

    private GameProfileManager Start() => SampleProfiles.Manager(_saver = new GameSaver());

    private void SaveAndQuit(long meat)
    {
        using var manager = Start();
        SetMeat(manager, meat);
    }

    private void Pass(float seconds)
    {
        _stage.Run(seconds);
        _saver.Flush();
    }
}
