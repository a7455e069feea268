using R3;

namespace Engine;

/// <summary>The program as the operating system sees it.</summary>
public static class Application
{
    public const string Identifier = "com.vantrel.tendril";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString();

    public static string DataFolder => World.Current.Options.DataFolder;

    public static int TargetFrameRate
    {
        get => Current.TargetFrameRate;
        set => Current.TargetFrameRate = value;
    }

    /// <summary>True while in the background. The owner of the world sets it and steps no frames meanwhile.</summary>
    public static bool IsPaused
    {
        get => Current.IsPaused.Value;
        set => Current.IsPaused.Value = value;
    }

    public static bool IsFocused
    {
        get => Current.IsFocused.Value;
        set => Current.IsFocused.Value = value;
    }

    public static Observable<bool> PauseChanged => Current.IsPaused.Skip(1);

    public static Observable<bool> FocusChanged => Current.IsFocused.Skip(1);

    public static bool IsQuitRequested => Current.IsQuitRequested;

    private static State Current => World.Service<State>();

    /// <summary>Asks the owner of the world to end it after this frame.</summary>
    public static void Quit() => Current.IsQuitRequested = true;

    /// <summary>Shows a web page in the player's browser. An empty address opens nothing.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            World.Current.Options.OpenUrl(uri);
        else if (address.Length > 0)
            Log.Warning($"Not a web address, so not opened: {address}");
    }

    private sealed class State
    {
        public int TargetFrameRate { get; set; } = 60;
        public bool IsQuitRequested { get; set; }
        public ReactiveProperty<bool> IsPaused { get; } = new(false);
        public ReactiveProperty<bool> IsFocused { get; } = new(true);
    }
}
