using SkiaSharp;

namespace Desktop.Painting;

/// <summary>
/// An element's rectangle in the pixels of its raster, y down, and the matrix from there to the surface. At rest
/// those are the surface's own pixels, so edges are crisp; in motion the raster is stretched, not made anew.
/// </summary>
/// <param name="Density">Raster pixels to one unit of the element.</param>
internal readonly record struct PaintFrame(SKRect Box, SKMatrix Matrix, float Density)
{
    public bool IsEmpty => Box.Width < 1 || Box.Height < 1;

    public static PaintFrame Of(Rect rect, Matrix3x2 toSurface, float pixelsPerUnit)
    {
        var scale = MathF.Max(
            new Vector2(toSurface.M11, toSurface.M12).Length(),
            new Vector2(toSurface.M21, toSurface.M22).Length()
        );
        var octaves = Math.Clamp(MathF.Ceiling(MathF.Log2(scale / pixelsPerUnit) - 0.25f), -1, 2);
        var density = pixelsPerUnit * MathF.Pow(2, octaves);

        var size = Vector2.Round(rect.Size * density);
        var topLeft = new Vector2(rect.Center.X - size.X / density / 2, rect.Center.Y + size.Y / density / 2);
        var m = new Matrix3x2(1 / density, 0, 0, -1 / density, topLeft.X, topLeft.Y) * toSurface;
        var isAtRest = MathF.Abs(m.M11 - 1) + MathF.Abs(m.M22 - 1) + MathF.Abs(m.M12) + MathF.Abs(m.M21) < 1e-4f;
        var matrix = isAtRest
            ? SKMatrix.CreateTranslation(MathF.Round(m.M31), MathF.Round(m.M32))
            : new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        return new PaintFrame(SKRect.Create(size.X, size.Y), matrix, density);
    }
}
