namespace Harness;

/// <summary>
/// The window size that a whole test run plays at. Left alone it is the engine's own portrait phone; a developer
/// sets <c>TENDRIL_WINDOW</c> (for instance to <c>1280x720</c>) to see every screen again in another window, and
/// the pictures of that run are named for the size so that both sets sit side by side. The seeded dice are not thrown
/// the same way in every window, so a few tests whose seeds were picked for what they give in the portrait window
/// see something else in another.
/// </summary>
public static class WindowSize
{
    private const string Variable = "TENDRIL_WINDOW";

    /// <summary>The size asked for, or null to keep the engine's.</summary>
    public static (int Width, int Height)? Chosen { get; } = Parse(Environment.GetEnvironmentVariable(Variable));

    /// <summary>What a picture's name ends with in this run: nothing at the engine's size.</summary>
    public static string PictureSuffix => Chosen is null ? "" : $"-{Screen.PixelSize.X}x{Screen.PixelSize.Y}";

    /// <summary>Sizes the world's screen as the run asks; a new world starts at the engine's size.</summary>
    public static void Apply()
    {
        if (Chosen is var (width, height))
            Screen.Resize(width, height);
    }

    private static (int, int)? Parse(string? value)
    {
        if (string.IsNullOrWhiteSpace(value))
            return null;
        var parts = value.Split('x', StringSplitOptions.TrimEntries);
        if (parts.Length == 2 && int.TryParse(parts[0], out var width) && int.TryParse(parts[1], out var height))
            if (width > 0 && height > 0)
                return (width, height);
        throw new ArgumentException($"{Variable} must read like 1280x720, not \"{value}\".");
    }
}
