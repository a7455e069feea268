using System.Diagnostics;
using System.Globalization;

namespace Engine.Tests;

/// <summary>One copy of the game to a data folder, whatever stands there and whatever happens to its lock.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly TemporaryFolder _outside = new();

    public void Dispose()
    {
        _outside.Dispose();
        _stage.Dispose();
    }

    private string Folder => _stage.Folder["Tendril"];
    private string LockPath => Path.Combine(Folder, DataFolderLock.FileName);
    private int Warnings => _stage.Logged.Count(entry => entry.Level == LogLevel.Warning);

    [Theory]
    [InlineData("file", "Tendril.bad")]
    [InlineData("link to a file", "Tendril.bad")]
    [InlineData("link to nothing", "Tendril.bad")]
    [InlineData("file, with a file kept aside already", "Tendril.bad1")]
    public void What_stands_where_the_data_folder_belongs_is_moved_aside_and_the_folder_made(string kind, string kept)
    {
        switch (kind)
        {
            case "file":
                File.WriteAllText(Folder, "mine");
                break;
            case "link to a file":
                File.WriteAllText(_outside["theirs"], "mine");
                File.CreateSymbolicLink(Folder, _outside["theirs"]);
                break;
            case "link to nothing":
                File.CreateSymbolicLink(Folder, _outside["nothing"]);
                break;
            default:
                File.WriteAllText(Folder, "mine");
                File.WriteAllText(Folder + ".bad", "kept before");
                break;
        }

        var outside = _outside.Snapshot();

        using var held = DataFolderLock.TryAcquire(Folder);

        Assert.NotNull(held);
        Assert.Equal(_stage.Folder[kept], held.KeptAside);
        Assert.Equal(FileKind.Folder, new FileSystem().KindOf(Folder));
        Assert.False(new FileSystem().IsLink(Folder));
        Assert.True(File.Exists(LockPath));
        Assert.True(Path.Exists(_stage.Folder[kept]) || new FileInfo(_stage.Folder[kept]).LinkTarget is not null);
        Assert.Equal(outside, _outside.Snapshot());
        Assert.Equal(1, Warnings);
    }

    /// <summary>A data folder moved to another disk and linked back, on a disk that takes locks or refuses them.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_to_a_folder_is_the_data_folder_and_is_held_as_one(bool refusesLocks)
    {
        var disk = new FaultyFileSystem { RefusesLocks = refusesLocks };
        var moved = _outside["moved"];
        Directory.CreateDirectory(moved);
        File.WriteAllText(Path.Combine(moved, "save.dat"), "mine");
        File.CreateSymbolicLink(Folder, moved);

        using var first = DataFolderLock.TryAcquire(Folder, disk);

        Assert.NotNull(first);
        Assert.Null(first.KeptAside);
        Assert.True(new FileSystem().IsLink(Folder));
        Assert.True(File.Exists(Path.Combine(moved, DataFolderLock.FileName)));
        Assert.Null(DataFolderLock.TryAcquire(Folder, disk));
        for (var frame = 0; frame < 3; frame++)
            Assert.True(first.Keep());
        first.Files.WriteAtomically(Path.Combine(Folder, "save.dat"), "saved"u8);
        Assert.Equal("saved", File.ReadAllText(Path.Combine(moved, "save.dat")));
        // Each copy says once that the disk refuses locks.
        Assert.Equal(refusesLocks ? 2 : 0, Warnings);
    }

    public static TheoryData<string, bool> LockFilesFound =>
        new()
        {
            { "nothing", true },
            { "a running copy's", false },
            { "a stopped copy's", true },
            { "a killed copy's, not yet waited for by its parent", true },
            { "a later process's of the same number", true },
            { "an empty one, from a disk that took locks", true },
        };

    /// <summary>
    /// Where the disk refuses locks, the lock file names the copy that holds the folder: a copy that finds one of a
    /// running copy is refused, and one left by a copy that crashed is taken over. Quitting removes it.
    /// </summary>
    [Theory, MemberData(nameof(LockFilesFound))]
    public void Where_the_disk_refuses_locks_the_lock_file_names_the_one_copy_that_holds_the_folder(
        string found,
        bool isTaken
    )
    {
        var disk = new FaultyFileSystem { RefusesLocks = true };
        Directory.CreateDirectory(Folder);
        using var running = found == "a running copy's" ? DataFolderLock.TryAcquire(Folder, disk) : null;
        using var parent = found.StartsWith("a killed copy's", StringComparison.Ordinal)
            ? Process.Start(
                new ProcessStartInfo("sh", ["-c", "true & echo $!; exec sleep 10"]) { RedirectStandardOutput = true }
            )
            : null;
        switch (found)
        {
            case "a killed copy's, not yet waited for by its parent":
                var ended = int.Parse(parent!.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture);
                string[] fields;
                do
                {
                    var status = File.ReadAllText($"/proc/{ended}/stat");
                    fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
                } while (fields[0] != "Z");
                var started = long.Parse(fields[19], CultureInfo.InvariantCulture);
                File.WriteAllBytes(LockPath, new LockOwner(ended, started).ToBytes());
                break;
            case "a stopped copy's":
                using (var stopped = Process.Start("true"))
                {
                    stopped.WaitForExit();
                    File.WriteAllBytes(LockPath, new LockOwner(stopped.Id, 1).ToBytes());
                }
                break;
            case "a later process's of the same number":
                var now = LockOwner.Current;
                File.WriteAllBytes(LockPath, (now with { Started = now.Started - 1 }).ToBytes());
                break;
            case "an empty one, from a disk that took locks":
                File.WriteAllText(LockPath, "");
                break;
        }

        using var copy = DataFolderLock.TryAcquire(Folder, disk);

        Assert.Equal(isTaken, copy is not null);
        Assert.Equal(LockOwner.Current, LockOwner.Read(File.ReadAllBytes(LockPath)));
        var holder = copy ?? running!;
        Assert.True(holder.Keep());
        Assert.Null(DataFolderLock.TryAcquire(Folder, disk));
        holder.Dispose();
        Assert.False(File.Exists(LockPath));
        using var next = DataFolderLock.TryAcquire(Folder, disk);
        Assert.NotNull(next);
        parent?.Kill();
    }

    [Theory]
    [InlineData("CreateFolder")]
    [InlineData("Move")]
    public void A_data_folder_that_cannot_be_made_is_refused_with_its_reason(string refused)
    {
        if (refused == "Move")
            File.WriteAllText(Folder, "mine");
        var disk = new FaultyFileSystem { Fails = (operation, _) => operation == refused };

        var refusal = Assert.Throws<DataFolderException>(() => DataFolderLock.TryAcquire(Folder, disk));

        Assert.Contains(Folder, refusal.Message, StringComparison.Ordinal);
        Assert.Contains($"{refused} refused", refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_under_a_file_is_refused_too()
    {
        File.WriteAllText(_stage.Folder["file"], "");

        Assert.Throws<DataFolderException>(() => DataFolderLock.TryAcquire(_stage.Folder["file/Tendril"]));
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("file")]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link")]
    public void Only_one_copy_takes_the_data_folder_whatever_stands_at_its_lock(string kind)
    {
        Directory.CreateDirectory(Folder);
        switch (kind)
        {
            case "file":
                File.WriteAllText(LockPath, "");
                break;
            case "folder":
                Directory.CreateDirectory(LockPath);
                break;
            case "pipe":
                Process.Start("mkfifo", LockPath).WaitForExit();
                break;
            case "link":
                File.CreateSymbolicLink(LockPath, _outside["elsewhere"]);
                break;
        }

        using var first = DataFolderLock.TryAcquire(Folder);
        Assert.NotNull(first);

        Assert.Null(DataFolderLock.TryAcquire(Folder));
        Assert.True(first.Keep());
        Assert.Empty(Directory.EnumerateFileSystemEntries(_outside.Path));
        Assert.Equal(kind is "folder" or "pipe" or "link" ? 1 : 0, Warnings);
    }

    /// <summary>
    /// The lock file deleted over and over while a second copy starts, or deleted while the first copy is stopped
    /// and so cannot look: the second finds the folder held all the same, and the first takes the file again.
    /// </summary>
    [Theory]
    [InlineData("deleted in a loop")]
    [InlineData("deleted while the first is stopped")]
    [InlineData("replaced by a plain file")]
    public void A_lock_file_deleted_or_replaced_lets_no_second_copy_in(string happening)
    {
        using var first = DataFolderLock.TryAcquire(Folder);
        Assert.NotNull(first);

        switch (happening)
        {
            case "deleted in a loop":
                for (var attempt = 0; attempt < 50; attempt++)
                {
                    File.Delete(LockPath);
                    using var second = DataFolderLock.TryAcquire(Folder);
                    Assert.Null(second);
                    if (attempt % 2 == 0)
                        Assert.True(first.Keep());
                }
                break;
            case "deleted while the first is stopped":
                File.Delete(LockPath);
                Assert.Null(DataFolderLock.TryAcquire(Folder));
                break;
            default:
                File.Delete(LockPath);
                File.WriteAllText(LockPath, "");
                break;
        }

        Assert.True(first.Keep());
        Assert.False(first.IsLost);
        Assert.Null(DataFolderLock.TryAcquire(Folder));
        // The file at the name is held again, so a copy that asks only the file is refused too.
        Assert.Null(new FileSystem().Hold(LockPath));
    }

    [Fact]
    public void A_folder_removed_and_made_again_is_taken_again()
    {
        using var first = DataFolderLock.TryAcquire(Folder);
        Assert.NotNull(first);

        Directory.Delete(Folder, recursive: true);
        Assert.True(first.Keep());
        Directory.CreateDirectory(Folder);
        Assert.True(first.Keep());

        Assert.True(File.Exists(LockPath));
        Assert.Null(DataFolderLock.TryAcquire(Folder));
    }

    /// <summary>
    /// The folder removed and made again, and a second copy in before the first looks: the first gives the folder up
    /// and writes nothing more there, so the second copy's progress is not overwritten.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_whose_folder_another_copy_has_taken_gives_it_up_and_writes_nothing_more(bool refusesLocks)
    {
        var disk = new FaultyFileSystem { RefusesLocks = refusesLocks };
        using var first = DataFolderLock.TryAcquire(Folder, disk);
        Assert.NotNull(first);
        first.Files.WriteAtomically(Path.Combine(Folder, "save.dat"), "first"u8);
        Directory.Delete(Folder, recursive: true);
        using var second = DataFolderLock.TryAcquire(Folder, disk);
        Assert.NotNull(second);
        second.Files.WriteAtomically(Path.Combine(Folder, "save.dat"), "second"u8);

        Assert.Throws<FolderTakenException>(() =>
            first.Files.WriteAtomically(Path.Combine(Folder, "save.dat"), "first again"u8)
        );

        Assert.True(first.IsLost);
        Assert.False(first.Keep());
        Assert.True(second.Keep());
        Assert.Equal("second", File.ReadAllText(Path.Combine(Folder, "save.dat")));
        Assert.Single(Directory.GetFiles(Folder, "save.dat*"));
        Assert.Equal(refusesLocks ? 3 : 1, Warnings);
    }
}
