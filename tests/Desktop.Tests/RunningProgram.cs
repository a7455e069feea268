using System.Diagnostics;
using System.Globalization;

namespace Desktop.Tests;

/// <summary>The real program in a process of its own, on a data folder of its own, driven through xdotool.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <summary>Starts it with these environment variables changed; a null value removes one.</summary>
    public RunningProgram(params (string Name, string? Value)[] environment)
        : this(null, environment) { }

    /// <summary>Starts it on a saved game made out of a new profile (see <see cref="Saves"/>).</summary>
    /// <param name="folder">Where the program and what ships beside it lie, when not beside the tests.</param>
    private RunningProgram(Action<GameProfile>? save, (string Name, string? Value)[] environment, string? folder = null)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is driven through X11.");
        if (save is not null)
            Saves.Write(DataHome[Path.Combine("Tendril", "save.dat")], save);
        var start = new ProcessStartInfo("dotnet", [Path.Combine(folder ?? AppContext.BaseDirectory, "Tendril.dll")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["XDG_DATA_HOME"] = DataHome.Path,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["WAYLAND_DISPLAY"] = null,
            },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _process.BeginOutputReadLine();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public TemporaryFolder DataHome { get; } = new();

    /// <summary>The X11 number of its window, once that is on the screen.</summary>
    public string Window => field ??= AwaitWindow();

    public string Title => Xdotool("getwindowname", Window);

    /// <summary>The X11 number of the window that has the keyboard's focus.</summary>
    public string FocusedWindow => Xdotool("getwindowfocus");

    /// <summary>Asks the window manager to give another window the focus, and says which has it now.</summary>
    public string Activate(nint window)
    {
        Xdotool("windowactivate", window);
        return FocusedWindow;
    }

    public Vector2Int Size => ReadSize(Xdotool("getwindowgeometry", Window).Split(' ')[^1].Split('x'));

    public static Vector2Int DesktopSize => ReadSize(Xdotool("getdisplaygeometry").Split(' '));

    /// <summary>Starts it and waits for its window. The test is skipped where none can be shown and driven.</summary>
    public static RunningProgram OnScreen(params (string Name, string? Value)[] environment) =>
        OnScreen(null, environment);

    /// <inheritdoc cref="OnScreen(ValueTuple{string, string}[])"/>
    public static RunningProgram OnScreen(Action<GameProfile>? save, params (string Name, string? Value)[] environment)
    {
        SkipWithoutDisplay();
        var program = new RunningProgram(save, environment);
        try
        {
            Assert.NotEmpty(program.Window);
            return program;
        }
        catch
        {
            program.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Starts a copy of the program whose tuning has one file changed. The copy links to what it shares with the
    /// original; the program itself is copied, since the host finds what ships beside it from where it really lies.
    /// </summary>
    public static RunningProgram Tuned(TemporaryFolder copy, string file, Func<string, string> change)
    {
        var shipped = AppContext.BaseDirectory;
        foreach (var entry in Directory.EnumerateFileSystemEntries(shipped).Where(e => Path.GetFileName(e) != "Config"))
        {
            if (Path.GetFileName(entry).StartsWith("Tendril.", StringComparison.Ordinal))
                File.Copy(entry, copy[Path.GetFileName(entry)]);
            else
                File.CreateSymbolicLink(copy[Path.GetFileName(entry)], entry);
        }
        Directory.CreateDirectory(copy["Config"]);
        foreach (var config in Directory.GetFiles(Path.Combine(shipped, "Config")))
            File.Copy(config, copy[Path.Combine("Config", Path.GetFileName(config))]);
        var changed = copy[Path.Combine("Config", file)];
        File.WriteAllText(changed, change(File.ReadAllText(changed)));
        return new RunningProgram(null, [], copy.Path);
    }

    public static void SkipWithoutDisplay()
    {
        Assert.SkipWhen(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "There is no display.");
        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        Assert.SkipUnless(
            folders.Any(folder => File.Exists(Path.Combine(folder, "xdotool"))),
            "xdotool is not installed."
        );
    }

    /// <summary>Presses and releases at once, at pixels from the window's top left.</summary>
    public void Click(int x, int y) => Xdotool("mousemove", "--window", Window, x, y, "click", 1);

    /// <summary>The colours, as 0xRRGGBB, of a square of pixels around a point of the window.</summary>
    public uint[] Patch(int x, int y, int size) =>
        X11.Patch(nint.Parse(Window, CultureInfo.InvariantCulture), x - size / 2, y - size / 2, size);

    /// <summary>Clicks twice, a tenth of a second apart, as a quick hand does.</summary>
    public void DoubleClick(int x, int y) =>
        Xdotool("mousemove", "--window", Window, x, y, "click", "--repeat", 2, "--delay", 100, 1);

    /// <summary>
    /// Clicks a number of beats, a fixed time apart however busy the machine is, and on each beat once or, as a
    /// quick hand does, twice.
    /// </summary>
    public void ClickInRhythm(int x, int y, int beats, double secondsApart, bool doubled)
    {
        var beat = doubled ? new object[] { "click", "--repeat", 2, "--delay", 100, 1 } : ["click", 1];
        var pause = (secondsApart - (doubled ? 0.1 : 0)).ToString(CultureInfo.InvariantCulture);
        Xdotool([
            "mousemove",
            "--window",
            Window,
            x,
            y,
            .. Enumerable.Range(0, beats).SelectMany(index => index == 0 ? beat : ["sleep", pause, .. beat]),
        ]);
    }

    /// <summary>What it has saved, or a new profile before its first save.</summary>
    public GameProfile Saved =>
        File.Exists(DataHome[Path.Combine("Tendril", "save.dat")])
            ? SavingSystem.Deserialize<GameProfile>(File.ReadAllBytes(DataHome[Path.Combine("Tendril", "save.dat")]))
                ?? throw new InvalidDataException("The save cannot be read.")
            : SampleProfiles.New();

    /// <summary>Whether it has told the analytics services of this event.</summary>
    public bool HasReported(string text) =>
        File.Exists(DataHome[Path.Combine("Tendril", "analytics.jsonl")])
        && File.ReadAllText(DataHome[Path.Combine("Tendril", "analytics.jsonl")])
            .Contains(text, StringComparison.Ordinal);

    /// <summary>Presses, moves and keeps holding until <see cref="LetGo"/>.</summary>
    public void Drag(int fromX, int fromY, int toX, int toY) =>
        Xdotool(
            "mousemove",
            "--window",
            Window,
            fromX,
            fromY,
            "mousedown",
            1,
            "mousemove",
            "--window",
            Window,
            toX,
            toY
        );

    public void LetGo() => Xdotool("mouseup", 1);

    /// <summary>
    /// Waits for a window other than this one to take the focus, as a message that the program shows before any
    /// window of its own does, and which is not known by its process.
    /// </summary>
    public (string Window, string Name, Vector2Int Size) AwaitFocus(string other)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; System.Threading.Thread.Sleep(100))
        {
            if (_process.HasExited)
                Assert.Fail($"The program ended before it showed anything: {_errors.Result}");
            // The desktop may still name as active a window that an earlier program took away with it.
            if (
                Xdotool("getactivewindow") is { Length: > 0 } window
                && window != other
                && Xdotool("getwindowgeometry", window) is { Length: > 0 } geometry
            )
                return (window, Xdotool("getwindowname", window), ReadSize(geometry.Split(' ')[^1].Split('x')));
        }
        throw new TimeoutException("Nothing took the focus.");
    }

    /// <summary>
    /// Presses Return in the desktop's small window with the program's word until the program ends. The game's own
    /// window may show for a moment before the fault is found, and the small one may take a moment to heed keys.
    /// </summary>
    public void DismissMessage()
    {
        const int TallestMessage = 400;
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; )
        {
            if (
                Xdotool("getactivewindow") is { Length: > 0 } window
                && Xdotool("getwindowgeometry", window) is { Length: > 0 } geometry
                && ReadSize(geometry.Split(' ')[^1].Split('x')).Y < TallestMessage
                && Xdotool("getwindowname", window) == "Tendril"
            )
                Press(window, "Return");
            if (_process.WaitForExit(200))
                return;
        }
        throw new TimeoutException("No message could be dismissed.");
    }

    public void Press(string window, string key) => Xdotool("key", "--window", window, key);

    public void Signal(string name) => Run("sh", "-c", $"kill -{name} {_process.Id}");

    public void CloseWindow() => X11.AskToClose(nint.Parse(Window, CultureInfo.InvariantCulture));

    public (int ExitCode, string Errors) AwaitExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The program did not end.");
        return (_process.ExitCode, _errors.Result.TrimEnd());
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        DataHome.Dispose();
    }

    private string AwaitWindow()
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; )
        {
            if (_process.WaitForExit(100))
                Assert.Fail($"The program ended without a window: {_errors.Result}");
            if (Xdotool("search", "--onlyvisible", "--pid", _process.Id) is { Length: > 0 } window)
                return window;
        }
        throw new TimeoutException("The program showed no window.");
    }

    private static string Xdotool(params object[] arguments) => Run("xdotool", arguments);

    private static string Run(string tool, params object[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        if (!process.WaitForExit(Patience))
            process.Kill();
        return process.StandardOutput.ReadToEnd().Trim();
    }

    private static Vector2Int ReadSize(string[] numbers) =>
        new(int.Parse(numbers[0], CultureInfo.InvariantCulture), int.Parse(numbers[1], CultureInfo.InvariantCulture));
}
