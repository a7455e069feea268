using SkiaSharp;

namespace Engine.UI;

/// <summary>A typeface and its measurements.</summary>
public sealed class Font
{
    private const float MeasuringSize = 64;
    private readonly SKFont _measuring;

    public Font(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        Typeface = SKTypeface.FromData(data) ?? throw new ArgumentException("Not a font file.", nameof(file));
        _measuring = AtSize(MeasuringSize);
        CapHeight = _measuring.Metrics.CapHeight / MeasuringSize;
    }

    public SKTypeface Typeface { get; }

    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public float CapHeight { get; }

    /// <summary>Unhinted, so that a text is as wide as it was measured at whatever size it is painted.</summary>
    public SKFont AtSize(float size) =>
        new(Typeface, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    public float Measure(ReadOnlySpan<char> text, float size) => _measuring.MeasureText(text) * size / MeasuringSize;
}
