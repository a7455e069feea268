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

    /// <summary>Whether the display is kept from going to sleep.</summary>
    public static bool NeverSleep { get; set; }

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        PixelSize = new Vector2Int(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        PixelsPerUnit = MathF.Min(PixelSize.X / ReferenceSize.X, PixelSize.Y / ReferenceSize.Y);
        Size = (Vector2)PixelSize / PixelsPerUnit;
        SafeArea = new Rect(Vector2.Zero, Size);
    }

    internal static void Reset()
    {
        NeverSleep = false;
        Resize(540, 960);
    }
}
