namespace Engine;

/// <summary>
/// The window's inside, in logical pixels from its bottom left. They are scaled so that the reference size just
/// fits, whatever the window's size or density.
/// </summary>
public static class Screen
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public static Vector2Int PixelSize { get; private set; }

    /// <summary>How many of the window's real pixels make one logical pixel.</summary>
    public static float PixelsPerUnit { get; private set; }

    public static Vector2 Size { get; private set; }
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>The part of the screen that nothing covers; on a desktop, all of it.</summary>
    public static Rect SafeArea { get; set; }

    private static double _lastInput;

    /// <summary>Whether the display is kept from going to sleep, whatever the player does.</summary>
    public static bool NeverSleep { get; set; }

    /// <summary>Otherwise, how many seconds without input the display stays on; 0 leaves it to the system.</summary>
    public static int SleepTimeout { get; set; }

    /// <summary>Whether the display is to be kept on now. Launching counts as input.</summary>
    public static bool IsKeptAwake => NeverSleep || Time.RealElapsed - _lastInput < SleepTimeout;

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        PixelSize = new Vector2Int(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        PixelsPerUnit = MathF.Min(PixelSize.X / ReferenceSize.X, PixelSize.Y / ReferenceSize.Y);
        Size = (Vector2)PixelSize / PixelsPerUnit;
        SafeArea = new Rect(Vector2.Zero, Size);
    }

    /// <summary>Starts the time without input again when the player has done something this frame.</summary>
    internal static void NoteInput(bool any)
    {
        if (any)
            _lastInput = Time.RealElapsed;
    }

    internal static void Reset()
    {
        (NeverSleep, SleepTimeout, _lastInput) = (false, 0, 0);
        Resize(540, 960);
    }
}
