using System.Diagnostics;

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
    [InlineData("link to a folder", "Tendril.bad")]
    [InlineData("link to nothing", "Tendril.bad")]
    [InlineData("file, with a file kept aside already", "Tendril.bad1")]
    public void What_stands_where_the_data_folder_belongs_is_moved_aside_and_the_folder_made(string kind, string kept)
    {
        switch (kind)
        {
            case "file":
                File.WriteAllText(Folder, "mine");
                break;
            case "link to a folder":
                Directory.CreateDirectory(_outside["theirs"]);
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

        using var held = DataFolderLock.TryAcquire(Folder);

        Assert.NotNull(held);
        Assert.Equal(FileKind.Folder, new FileSystem().KindOf(Folder));
        Assert.False(new FileSystem().IsLink(Folder));
        Assert.True(File.Exists(LockPath));
        Assert.True(Path.Exists(_stage.Folder[kept]) || new FileInfo(_stage.Folder[kept]).LinkTarget is not null);
        Assert.Empty(Directory.EnumerateFiles(_outside.Path, "*", SearchOption.AllDirectories));
        Assert.Equal(1, Warnings);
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
    [Fact]
    public void A_copy_whose_folder_another_copy_has_taken_gives_it_up_and_writes_nothing_more()
    {
        using var first = DataFolderLock.TryAcquire(Folder);
        Assert.NotNull(first);
        first.Files.WriteAtomically(Path.Combine(Folder, "save.dat"), "first"u8);
        Directory.Delete(Folder, recursive: true);
        using var second = DataFolderLock.TryAcquire(Folder);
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
        Assert.Equal(1, Warnings);
    }
}
