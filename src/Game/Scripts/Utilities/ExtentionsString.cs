namespace Game.Utilities;

/// <summary>Measures texts.</summary>
public static class ExtentionsString
{
    /// <summary>
    /// The width of the widest line the text shows in a rectangle of this size: the text is taken as it stands, with
    /// no colour tags, broken at spaces to the rectangle's width, and cut after the last line that fits its height.
    /// </summary>
    /// <param name="scaleFactor">How much larger than its size the font is drawn.</param>
    public static float GetStringWidth(
        this string str,
        Vector2 rectSize,
        int fontSize,
        Font font,
        float scaleFactor = 1
    )
    {
        var (size, width) = (fontSize * scaleFactor, 0f);
        var fitting = size > 0 ? (int)MathF.Floor(rectSize.Y / size) : 0;
        foreach (var line in TextLayout.Break(str, font, size, rectSize.X))
        {
            if (fitting-- <= 0)
                break;
            width = MathF.Max(width, line.Width);
        }
        return width;
    }
}
