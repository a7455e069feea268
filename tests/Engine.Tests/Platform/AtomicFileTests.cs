namespace Engine.Tests;

public class AtomicFileTests
{
    public static TheoryData<string> Operations => [.. FaultyFileSystem.WriteOperations];

    [Theory, MemberData(nameof(Operations))]
    public void A_failure_at_any_step_keeps_the_old_file_and_lets_the_next_write_through(string failing)
    {
        using var folder = new TemporaryFolder();
        var path = folder["new/notes.txt"];
        var files = new FaultyFileSystem();
        files.WriteAtomically(path, "old"u8);

        files.Fails = (operation, _) => operation == failing;
        Assert.Throws<IOException>(() => files.WriteAtomically(path, "lost"u8));
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(folder["new"]));

        files.Fails = (_, _) => false;
        files.WriteAtomically(path, "new"u8);
        Assert.Equal("new", File.ReadAllText(path));
    }

    /// <summary>Whatever writes it, no file is made longer than a read takes.</summary>
    [Fact]
    public void A_file_too_long_to_be_read_back_is_never_written()
    {
        using var folder = new TemporaryFolder();
        var files = new FileSystem();
        var (path, journal) = (folder["notes.txt"], folder["journal.txt"]);
        files.WriteAtomically(path, "old"u8);
        files.Append(journal, new byte[FileSystem.MostBytesRead - 1]);

        Assert.Throws<IOException>(() => files.WriteAtomically(path, new byte[FileSystem.MostBytesRead + 1]));
        Assert.Throws<IOException>(() => files.Append(journal, "ab"u8));

        files.Append(journal, "a"u8);
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal(FileSystem.MostBytesRead, files.Read(journal).Length);
        Assert.Equal([journal, path], Directory.GetFiles(folder.Path).Order());
    }

    [Fact]
    public void The_folder_is_flushed_after_the_rename_so_that_a_power_cut_cannot_bring_back_the_old_file()
    {
        using var folder = new TemporaryFolder();
        var steps = new List<string>();
        var files = new FaultyFileSystem
        {
            Fails = (operation, path) =>
            {
                steps.Add($"{operation} {Path.GetFileName(path)}");
                return false;
            },
        };

        files.WriteAtomically(folder["notes.txt"], "new"u8);

        Assert.Equal(["Move notes.txt", $"FlushFolder {Path.GetFileName(folder.Path)}"], steps[^2..]);
        Assert.Throws<IOException>(() => new FileSystem().FlushFolder(folder["missing"]));
    }
}
