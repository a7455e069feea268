/*
 * Checks that preferences survive a restart and that a damaged, overlong or unwritable file costs
 * a warning, not an exception. Tests plant or inspect the file named by Preferences.FileName in
 * the stage's folder, and read warnings from the stage's Logged. RestartWorld stands between
 * saving and reading, so that what is read comes from disk and not from memory. xUnit builds a new
 * instance for every test, so no stage is shared.
 */
namespace Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Saved_values_outlive_the_run_and_a_value_of_another_type_reads_as_the_default()
    {
        Preferences.SetInt("count", -3);
        Preferences.SetFloat("share", 0.1f);
        Preferences.SetString("name", "Zoë");
        Preferences.Save();
        _stage.RestartWorld();

        Assert.Equal(
            (-3, 0.1f, "Zoë"),
            (Preferences.GetInt("count"), Preferences.GetFloat("share"), Preferences.GetString("name"))
        );
        // Nothing is converted: text or 0.1 read as a whole number, and -3 read as text, give the
        // caller's default.
        Assert.Equal(
            (7, 7, "none"),
            (Preferences.GetInt("name", 7), Preferences.GetInt("share", 7), Preferences.GetString("count", "none"))
        );
    }

    /// <summary>
    /// The last three differ in kind: "null" and "[1]" are valid JSON but no object, while the last
    /// is cut off before its brace.
    /// </summary>
    [Theory, InlineData(""), InlineData("null"), InlineData("[1]"), InlineData("{\"count\": 4")]
    public void A_damaged_file_gives_a_warning_and_the_defaults(string text)
    {
        File.WriteAllText(_stage.Folder[Preferences.FileName], text);

        Assert.Equal(7, Preferences.GetInt("count", 7));
        Assert.Equal(LogLevel.Warning, Assert.Single(_stage.Logged).Level);
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_when_the_values_are_next_written()
    {
        var path = _stage.Folder[Preferences.FileName];
        File.WriteAllText(path, "{\"count\": 4");

        Preferences.SetInt("count", 1);
        Preferences.Save();
        _stage.RestartWorld();

        // The old text moves to a ".bad" neighbour, and the new file holds 1, not the 4 of the
        // damaged one.
        Assert.Equal("{\"count\": 4", File.ReadAllText(path + ".bad"));
        Assert.Equal(1, Preferences.GetInt("count"));
    }

    /// <summary>
    /// A file of many values, within what is read, that would be written back, indented, longer than that: the write is
    /// refused, and the file stays readable.
    /// </summary>
    [Fact]
    public void Values_that_would_make_a_file_too_long_to_read_back_are_not_written()
    {
        var path = _stage.Folder[Preferences.FileName];
        // About 24 million characters on one line; indenting adds at least a line break for each
        // of the 12 million zeros.
        var many = $"{{\"many\":[{string.Join(',', Enumerable.Repeat('0', 12_000_000))}]}}";
        File.WriteAllText(path, many);
        Assert.True(Preferences.HasKey("many"));

        Preferences.SetInt("count", 1);
        Preferences.Save();
        Assert.Equal(LogLevel.Warning, Assert.Single(_stage.Logged).Level);
        Assert.Equal(many, File.ReadAllText(path));
        // The refused write leaves neither a partial file nor a ".bad" copy behind.
        Assert.Equal([path], Directory.GetFiles(_stage.Folder.Path));

        _stage.RestartWorld();
        Assert.True(Preferences.HasKey("many"));
        Assert.Empty(_stage.Logged.Skip(1));
    }

    [Fact]
    public void A_full_disk_gives_a_warning_and_the_value_holds_for_the_run()
    {
        // Only the "Write" operation fails, so the value has to come from memory.
        World.Provide<IFileSystem>(new FaultyFileSystem { Fails = (operation, _) => operation == "Write" });
        Preferences.SetInt("count", 1);
        Preferences.Save();

        Assert.Equal(1, Preferences.GetInt("count"));
        Assert.Equal(LogLevel.Warning, Assert.Single(_stage.Logged).Level);
    }
}
