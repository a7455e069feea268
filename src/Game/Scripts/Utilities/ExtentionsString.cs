namespace Game.Utilities;

/// <summary>Measures texts.</summary>
public static class ExtentionsString
{
    /// <summary>The width that the text's longest line would like, whatever the size of the rectangle it is meant for.</summary>
    public static float GetStringWidth(
        this string str,
        Vector2 rectSize,
        int fontSize,
        Font font,
        float scaleFactor = 1
    ) => str.Split('\n').Max(line => font.Measure(line, fontSize * scaleFactor));
}
