/*
 * Draws a label's text once into a cached raster, then only places that raster and tints it each
 * frame. Paint works out the raster's size and position, Draw fills it when the cache has none,
 * and Runs splits the laid-out text into pieces of one colour. Draw works in layout units, scaled
 * by the density, while Paint works in raster pixels.
 */
using SkiaSharp;

namespace Desktop.Painting;

/// <summary>Paints a <see cref="Label"/>. Text and outline are one raster, so they fade and scale as one.</summary>
internal sealed class LabelPainter(RasterCache rasters, Brush brush)
{
    private const int KeepFrames = 120;

    /// <summary>Room around the text for its outline, as a share of the font size.</summary>
    private const float Margin = 0.3f;

    public void Paint(SKCanvas surface, Label label, PaintFrame frame)
    {
        if (label.Text.Length == 0)
            return;
        var layout = label.Layout;
        var size = new Vector2(layout.Width, layout.Height) * frame.Density;
        // A whole number, so that taking it off a rounded position still lands on whole pixels.
        var margin = MathF.Ceiling(layout.FontSize * Margin * frame.Density);
        // Alpha is left out of the key, so a fading label keeps one raster. The added 1 makes the
        // cast round up: 100.4 with margins of 9 gives 119.
        var key = new RasterKey(
            layout,
            (int)(size.X + 2 * margin + 1),
            (int)(size.Y + 2 * margin + 1),
            label.Color with
            {
                A = 1,
            }
        );
        var raster = rasters.Get(key, KeepFrames, (label, frame.Density, margin), static (raster, job) =>
            Draw(raster, job.label, job.Density, job.margin)
        );
        // Text wider than its box gives a negative start and runs over the edges. The vertical
        // share is turned round because y runs down here: an alignment of 1 is the top.
        var x = MathF.Round((frame.Box.Width - size.X) * label.Alignment.X) - margin;
        var y = MathF.Round((frame.Box.Height - size.Y) * (1 - label.Alignment.Y)) - margin;
        surface.DrawImage(raster, x, y, Brush.Sampling, brush.Tinting);
    }

    private static void Draw(SKCanvas raster, Label label, float density, float margin)
    {
        var layout = label.Layout;
        raster.Translate(margin, margin);
        raster.Scale(density);
        using var font = label.Font.AtSize(layout.FontSize);
        using var fill = new SKPaint { IsAntialias = true };
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Color = Brush.Convert(label.OutlineColor),
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * label.Outline * layout.FontSize,
        };

        var runs = Runs(label).ToList();
        if (label.Outline > 0)
        {
            // Drawn twice, the second time lower, which gives the letters a heavy foot to stand on.
            foreach (var (text, x, y, _) in runs)
            {
                raster.DrawText(text, x, y, SKTextAlign.Left, font, outline);
                raster.DrawText(text, x, y + outline.StrokeWidth * 0.3f, SKTextAlign.Left, font, outline);
            }
        }
        foreach (var (text, x, y, color) in runs)
        {
            fill.Color = Brush.Convert(color);
            raster.DrawText(text, x, y, SKTextAlign.Left, font, fill);
        }
    }

    /// <summary>Each stretch of one colour on one line, with the start of its baseline.</summary>
    private static IEnumerable<(string Text, float X, float Y, Color Color)> Runs(Label label)
    {
        var layout = label.Layout;
        var (plain, colors) = layout.Text;
        // Centres the capitals in the line: with a line height of 24 and capitals 14 high, the
        // baseline is at 19, leaving 5 above and 5 below.
        var baseline = (layout.LineHeight + label.Font.CapHeight * layout.FontSize) / 2;
        foreach (var line in layout.Lines)
        {
            var x = (layout.Width - line.Width) * label.Alignment.X;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                for (end = start + 1; end < line.End && colors[end] == colors[start]; end++) { }
                // A character without a colour of its own takes the label's, made opaque because
                // the tint does the fading.
                yield return (plain[start..end], x, baseline, colors[start] ?? label.Color with { A = 1 });
                x += label.Font.Measure(plain.AsSpan(start..end), layout.FontSize);
            }
            baseline += layout.LineHeight;
        }
    }
}
