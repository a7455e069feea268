namespace Engine.UI;

/// <summary>A text broken into lines, at the largest size up to the wanted one at which it fits its box.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.2f;
    private const float SmallestShare = 0.4f;
    private readonly Font _font;

    public TextLayout(string markup, Font font, float fontSize, Vector2 box, bool wraps)
    {
        _font = font;
        Text = RichText.Parse(markup);
        for (FontSize = fontSize; ; FontSize *= 0.95f)
        {
            Lines = [.. Break(wraps ? box.X : float.PositiveInfinity)];
            Width = Lines.Max(line => line.Width);
            if (
                Width <= box.X + 0.5f && Height - (LineHeight - FontSize) <= box.Y
                || FontSize <= fontSize * SmallestShare
            )
                break;
        }
    }

    public RichText Text { get; }
    public IReadOnlyList<Line> Lines { get; }
    public float FontSize { get; }
    public float Width { get; }
    public float LineHeight => FontSize * LineSpacing;
    public float Height => Lines.Count * LineHeight;

    private IEnumerable<Line> Break(float maxWidth) => Break(Text.Plain, _font, FontSize, maxWidth);

    /// <summary>
    /// The lines of a plain text: one for each paragraph, broken at spaces where it is wider than
    /// <paramref name="maxWidth"/>. A word wider than that stays whole.
    /// </summary>
    public static IEnumerable<Line> Break(string text, Font font, float fontSize, float maxWidth)
    {
        for (var start = 0; start <= text.Length; )
        {
            var paragraphEnd = text.IndexOf('\n', start) is var newline and >= 0 ? newline : text.Length;
            var end = paragraphEnd;
            while (
                end > start
                && Measure(start, end) > maxWidth
                && text.LastIndexOf(' ', end - 1, end - start) is var space
                && space > start
            )
                end = space;
            yield return new Line(start, end, Measure(start, end));
            start = end + 1;
        }

        float Measure(int start, int end) => end > start ? font.Measure(text.AsSpan(start..end), fontSize) : 0;
    }

    /// <summary>A stretch of the plain text.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
