namespace Engine.UI;

/// <summary>A text broken into lines, at the largest size up to the wanted one at which it fits its box.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.2f;
    private const float SmallestShare = 0.4f;

    public TextLayout(string markup, Font font, float fontSize, Vector2 box, bool wraps)
    {
        Text = RichText.Parse(markup);
        (FontSize, Width, _) = Fit(Text.Plain, font, fontSize, box, wraps);
        Lines = [.. Break(Text.Plain, font, FontSize, wraps ? box.X : float.PositiveInfinity)];
    }

    public RichText Text { get; }
    public IReadOnlyList<Line> Lines { get; }
    public float FontSize { get; }
    public float Width { get; }
    public float LineHeight => FontSize * LineSpacing;
    public float Height => Lines.Count * LineHeight;

    /// <summary>The width and height that a layout of the text would take, found without keeping its lines.</summary>
    public static Vector2 Measure(string markup, Font font, float fontSize, Vector2 box, bool wraps)
    {
        var (size, width, lines) = Fit(RichText.PlainOf(markup), font, fontSize, box, wraps);
        return new Vector2(width, lines * (size * LineSpacing));
    }

    /// <summary>
    /// The lines of a plain text: one for each paragraph, broken at spaces where it is wider than
    /// <paramref name="maxWidth"/>. A word wider than that stays whole. The last two lines of a paragraph share their
    /// words as evenly as they can, so that no word is left alone on a line of its own under one that had room for it.
    /// </summary>
    public static LineBreaks Break(string text, Font font, float fontSize, float maxWidth) =>
        new(text, font, fontSize, maxWidth);

    /// <summary>The size at which the text fits the box, or the smallest it may take, with its width and lines there.</summary>
    private static (float FontSize, float Width, int Lines) Fit(
        string plain,
        Font font,
        float fontSize,
        Vector2 box,
        bool wraps
    )
    {
        for (var size = fontSize; ; size *= 0.95f)
        {
            var (width, lines) = (float.MinValue, 0);
            foreach (var line in Break(plain, font, size, wraps ? box.X : float.PositiveInfinity))
                (width, lines) = (MathF.Max(width, line.Width), lines + 1);
            var lineHeight = size * LineSpacing;
            if (
                width <= box.X + 0.5f && lines * lineHeight - (lineHeight - size) <= box.Y
                || size <= fontSize * SmallestShare
            )
                return (size, width, lines);
        }
    }

    /// <summary>A stretch of the plain text.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    /// <summary>The lines of a text, found one at a time as they are walked.</summary>
    public struct LineBreaks(string text, Font font, float fontSize, float maxWidth)
    {
        private int _start;

        public Line Current { get; private set; }

        public readonly LineBreaks GetEnumerator() => this;

        public bool MoveNext()
        {
            if (_start > text.Length)
                return false;
            var paragraphEnd = text.IndexOf('\n', _start) is var newline and >= 0 ? newline : text.Length;
            var end = paragraphEnd;
            while (
                end > _start
                && Measure(_start, end) > maxWidth
                && text.LastIndexOf(' ', end - 1, end - _start) is var space
                && space > _start
            )
                end = space;
            if (end < paragraphEnd && Measure(end + 1, paragraphEnd) <= maxWidth)
                end = Balanced(end, paragraphEnd);
            Current = new Line(_start, end, Measure(_start, end));
            _start = end + 1;
            return true;
        }

        /// <summary>
        /// Where the line before the last of a paragraph ends once it has passed down to the last line whatever words
        /// leave that one no wider than itself.
        /// </summary>
        private readonly int Balanced(int end, int paragraphEnd)
        {
            while (
                text.LastIndexOf(' ', end - 1, end - _start) is var space
                && space > _start
                && Measure(space + 1, paragraphEnd) is var last
                && last <= maxWidth
                && last <= Measure(_start, space)
            )
                end = space;
            return end;
        }

        private readonly float Measure(int start, int end) =>
            end > start ? font.Measure(text.AsSpan(start..end), fontSize) : 0;
    }
}
