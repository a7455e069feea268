/*
 * Keeps two reusable paints and a cache of the colour filters that tint or grey rasters. Dip sets
 * both paints for an element and must run before they are used for it. The brush owns the paints
 * and filters, and Dispose frees them.
 */
using SkiaSharp;

namespace Desktop.Painting;

/// <summary>The paints that an element is drawn with, carrying its tint and its greyness.</summary>
internal sealed class Brush : IDisposable
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private const int MaxFilters = 256;
    private readonly Dictionary<(SKColor Tint, bool IsGrey), SKColorFilter> _filters = [];

    /// <summary>For plain shapes.</summary>
    public SKPaint Solid { get; } = new();

    /// <summary>For rasters.</summary>
    public SKPaint Tinting { get; } = new();

    public static SKColor Convert(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public void Dip(Color tint, bool isGrey)
    {
        var color = Convert(tint);
        Solid.Color = color;
        // The paint carries the alpha and the filter only the opaque tint, so a fading element
        // reuses one filter.
        Tinting.Color = SKColors.White.WithAlpha(color.Alpha);
        var opaque = color.WithAlpha(255);
        // Multiplying by white changes nothing, so no filter is needed.
        Tinting.ColorFilter = opaque == SKColors.White && !isGrey ? null : Filter(opaque, isGrey);
    }

    public void Dispose()
    {
        Solid.Dispose();
        Tinting.Dispose();
        ForgetFilters();
    }

    private SKColorFilter Filter(SKColor tint, bool isGrey)
    {
        if (_filters.TryGetValue((tint, isGrey), out var filter))
            return filter;
        // A full cache is emptied at once, which bounds it while tints keep changing.
        if (_filters.Count >= MaxFilters)
            ForgetFilters();
        return _filters[(tint, isGrey)] = isGrey
            ? Greying((SKColorF)tint)
            : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    /// <summary>To a cool grey of the same brightness.</summary>
    private static SKColorFilter Greying(SKColorF tint)
    {
        // The weights add up to 0.9 for a white tint, so white becomes (0.9, 0.92, 1) with the
        // offsets below.
        var (r, g, b) = (0.27f * tint.Red, 0.53f * tint.Green, 0.1f * tint.Blue);
        return SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0.02f, r, g, b, 0, 0.1f, 0, 0, 0, 1, 0]);
    }

    private void ForgetFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
