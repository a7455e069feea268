/*
 * Starts the game as a process of its own and judges it from outside, by its window, its exit
 * code, its error output and the files it leaves behind. Tests that need a running game go through
 * RunningProgram.OnScreen; those that expect a refusal construct RunningProgram with an
 * environment that provokes it, or start it on a tuned copy of the configuration. A refusal is
 * expected to end with exit code 1 and a plain message. Using declarations dispose in reverse
 * order, so a program is disposed of before the temporary folder it was given.
 */
using System.Globalization;

namespace Desktop.Tests;

public sealed class WindowTests
{
    [Fact]
    public void The_window_is_titled_with_the_game_s_icon_and_portrait_and_fits_the_desktop()
    {
        using var program = RunningProgram.OnScreen();

        var (size, desktop) = (program.Size, RunningProgram.DesktopSize);
        Assert.Equal("Tendril", program.Title);
        Assert.Equal((256, 256), X11.IconSize(nint.Parse(program.Window, CultureInfo.InvariantCulture)));
        // Whole pixels rarely hit 9:16 exactly: at 930 high the ideal width is 523.125, and 523
        // gives 0.5624 against 0.5625, well within the tolerance.
        Assert.Equal(9.0 / 16, (double)size.X / size.Y, tolerance: 0.002);
        // The lower bound gives way on a small desktop: a height of 1080 allows anything from
        // min(960, 930) = 930, while 1200 asks for at least 960.
        Assert.InRange(size.Y, Math.Min(960, desktop.Y - 150), desktop.Y);
    }

    /// <summary>
    /// Exit code 0 tells an orderly end from a death by signal, which would show as a nonzero code,
    /// and the search for "Exception" catches a fault printed on the way out.
    /// </summary>
    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void It_ends_in_order_when_asked_and_needs_no_sound_device(string request)
    {
        using var program = RunningProgram.OnScreen(("SDL_AUDIO_DRIVER", "absent"));

        if (request == "close")
            program.CloseWindow();
        else
            program.Signal(request);

        var (exitCode, errors) = program.AwaitExit();
        Assert.DoesNotContain("Exception", errors);
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        using var program = new RunningProgram(("DISPLAY", null));

        // The whole error output is compared, so a stack trace or a second line fails this as
        // surely as a wrong exit code.
        Assert.Equal((1, "Tendril needs a display, and none was found."), program.AwaitExit());
    }

    [Fact]
    public void With_too_old_an_OpenGL_it_says_so_in_one_line()
    {
        RunningProgram.SkipWithoutDisplay();
        // The override makes Mesa report OpenGL 2.1, below the 3.3 the game asks for. Only Mesa
        // reads it, so the first variable picks Mesa even where another vendor's driver is the
        // default.
        using var program = new RunningProgram(
            ("__GLX_VENDOR_LIBRARY_NAME", "mesa"),
            ("MESA_GL_VERSION_OVERRIDE", "2.1")
        );

        program.DismissMessage();
        Assert.Equal((1, "Tendril needs OpenGL 3.3, which this display does not offer."), program.AwaitExit());
    }

    /// <summary>A player who starts the game from the desktop sees no console, so the fault is said in a window too.</summary>
    [Fact]
    public void A_tuning_value_out_of_its_range_is_said_in_a_small_window_and_the_program_ends()
    {
        RunningProgram.SkipWithoutDisplay();
        using var copy = new TemporaryFolder();
        // The replacement matches the exact text of Upgrades.json. If that entry is reworded
        // there, nothing is replaced, the configuration stays valid and the expected message never
        // comes, so keep the two in step.
        using var program = RunningProgram.Tuned(copy, "Upgrades.json", json =>
            json.Replace("\"TrunkSize\": { \"MaxLevel\": 50 }", "\"TrunkSize\": { \"MaxLevel\": -1 }")
        );

        program.DismissMessage();
        Assert.Equal((1, "Config/Upgrades.json: TrunkSize.MaxLevel: -1 is not from 2 to 1000"), program.AwaitExit());
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_in_a_small_window_and_leaves()
    {
        using var first = RunningProgram.OnScreen();
        // Both programs get the same XDG_DATA_HOME, which is what makes the second one collide
        // with the first.
        using var second = new RunningProgram(("XDG_DATA_HOME", first.DataHome.Path));

        // The desktop gives the message the focus, over the first copy's window.
        var message = second.AwaitFocus(other: first.Window);
        Assert.Equal("Tendril", message.Name);
        Assert.InRange(message.Size.X, 1, first.Size.X);
        second.Press(message.Window, "Return");
        Assert.Equal((1, "Tendril is already running."), second.AwaitExit());
    }

    [Fact]
    public void A_file_where_the_data_folder_belongs_is_kept_aside_and_the_game_starts()
    {
        using var home = new TemporaryFolder();
        File.WriteAllText(home["Tendril"], "mine");

        using var program = RunningProgram.OnScreen(("XDG_DATA_HOME", home.Path));

        Assert.Equal("Tendril", program.Title);
        // The player's file must survive under the new name with its content, and the lock inside
        // Tendril shows that a real folder took its place.
        Assert.Equal("mine", File.ReadAllText(home["Tendril.bad"]));
        Assert.True(File.Exists(home[Path.Combine("Tendril", "lock")]));
    }

    /// <summary>
    /// A data folder moved to another disk and linked back is the game's folder, save and all; a link that leads
    /// nowhere is kept aside, and the player is owed word of it on the screen as of an unreadable save.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_linked_data_folder_is_used_and_a_link_to_nothing_is_kept_aside_with_word_to_the_player(
        bool leadsToAFolder
    )
    {
        using var stage = new Stage();
        using var home = new TemporaryFolder();
        using var elsewhere = new TemporaryFolder();
        var moved = elsewhere["Tendril"];
        if (leadsToAFolder)
            Saves.Write(
                Path.Combine(Directory.CreateDirectory(moved).FullName, "save.dat"),
                Saves.AfterTutorial(gems: 7)
            );
        // In the false case nothing was created at the target, so this link dangles.
        File.CreateSymbolicLink(home["Tendril"], moved);

        using var program = RunningProgram.OnScreen(("XDG_DATA_HOME", home.Path));

        Assert.Equal("Tendril", program.Title);
        // LinkTarget is null both for a missing entry and for one that is no link. A good link
        // must therefore still stand as Tendril with no linked Tendril.bad, while a dangling one
        // must have moved to Tendril.bad and left an ordinary folder behind.
        Assert.Equal(leadsToAFolder, new FileInfo(home["Tendril"]).LinkTarget is not null);
        Assert.Equal(!leadsToAFolder, new FileInfo(home["Tendril.bad"]).LinkTarget is not null);
        Assert.True(File.Exists(home[Path.Combine("Tendril", "lock")]));
        var save = home[Path.Combine("Tendril", "save.dat")];
        Assert.Equal(leadsToAFolder, File.Exists(save));
        // Reading the 7 gems back through the link shows that the game kept the moved save instead
        // of starting a new one over it.
        if (leadsToAFolder)
            Assert.Equal(7, SavingSystem.Deserialize<GameProfile>(File.ReadAllBytes(save))!.HardCurrency.Value);
        var owed = home[Path.Combine("Tendril", Preferences.FileName)];
        // The notice is looked for in the preferences file. That file may exist in the other case
        // too, so it is its mention of Tendril.bad that counts; the existence check comes first
        // because reading a missing file would throw.
        Assert.Equal(!leadsToAFolder, File.Exists(owed) && File.ReadAllText(owed).Contains("Tendril.bad"));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_said_in_a_small_window_and_the_program_ends()
    {
        RunningProgram.SkipWithoutDisplay();
        using var home = new TemporaryFolder();
        // A plain file cannot hold a folder, so creating file/data/Tendril beneath it fails
        // whatever the user's permissions.
        File.WriteAllText(home["file"], "");
        using var program = new RunningProgram(("XDG_DATA_HOME", home[Path.Combine("file", "data")]));

        var message = program.AwaitFocus(other: "");
        Assert.Equal("Tendril", message.Name);
        program.Press(message.Window, "Return");
        var (exitCode, errors) = program.AwaitExit();
        Assert.Equal(1, exitCode);
        // Only the start is compared, since the reason after the colon is left open.
        Assert.StartsWith(
            $"Tendril cannot make its data folder, {home[Path.Combine("file", "data", "Tendril")]}: ",
            errors
        );
    }
}
