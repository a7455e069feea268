/*
 * Turns an image into one draw call within a saved surface state. Paint first cuts the surface to
 * the filled share, then picks a way to draw by what the image holds: texture, no sprite, sliced,
 * tiled or whole. Sprites and textures go through the raster cache, sized for the pixels they will
 * cover, so a repeated frame only copies a finished picture. The caller must have set the frame's
 * matrix and dipped the brush.
 */
using SkiaSharp;

namespace Desktop.Painting;

/// <summary>Paints an <see cref="Image"/>: plain, sliced, tiled or partly filled.</summary>
internal sealed class ImagePainter(RasterCache rasters, Brush brush)
{
    /// <summary>
    /// Counted in frames: two minutes at 60 a second.
    /// </summary>
    private const int KeepFrames = 7200;

    public void Paint(SKCanvas surface, Image image, PaintFrame frame)
    {
        var (box, amount) = (frame.Box, image.FillAmount);
        if (amount <= 0 || image is { Sprite: null, Texture: null, IsSolid: false })
            return;
        surface.Save();
        if (amount < 1 && image.Fill == FillDirection.Clockwise)
            ClipToSector(surface, box, amount);
        else if (amount < 1)
            box = ClipToShare(surface, image, frame);

        // A texture wins over a sprite. Nearest sampling keeps its pixels hard-edged when
        // enlarged.
        if (image.Texture is { } texture)
            surface.DrawImage(Raster(texture.Shown), box, new SKSamplingOptions(SKFilterMode.Nearest), brush.Tinting);
        else if (image.Sprite is not { } sprite)
            surface.DrawRect(box, brush.Solid);
        else if (sprite.IsSliced)
            PaintSliced(surface, sprite, box, frame.Density);
        else if (image.Fit == ImageFit.Tile)
            PaintTiled(surface, sprite, image.TileOffset, frame);
        else
            PaintWhole(surface, sprite, image.Fit, box);
        surface.Restore();
    }

    /// <summary>Returns the box to paint in: a sliced bar gets shorter and keeps its round end, others are cut.</summary>
    private static SKRect ClipToShare(SKCanvas surface, Image image, PaintFrame frame)
    {
        var (box, amount) = (frame.Box, image.FillAmount);
        // The box starts at 0,0, so its sides are plain shares of its size: a box 200 wide filled
        // to 0.3 shows up to x 60.
        var shown = image.Fill switch
        {
            FillDirection.Up => box with { Top = box.Height * (1 - amount) },
            FillDirection.Down => box with { Bottom = box.Height * amount },
            _ => box with { Right = box.Width * amount },
        };
        surface.ClipRect(shown);
        // A sliced bar 200 by 20 with 16 pixels of border, filled to 0.02, is shown up to x 4 but
        // drawn 16 wide. The clip then cuts its round end instead of squeezing it.
        return image is { Fill: FillDirection.Right, Sprite: { IsSliced: true } sprite }
            ? box with
            {
                Right = MathF.Max(shown.Right, MathF.Min(sprite.Border.Total.X * frame.Density, box.Height)),
            }
            : box;
    }

    private static void ClipToSector(SKCanvas surface, SKRect box, float amount)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        // The sweep starts at the top and runs clockwise, so 0.25 leaves the upper right quarter.
        // The oval is three times the box's size, which puts the box's corners well inside it.
        builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * amount, forceMoveTo: false);
        using var sector = builder.Detach();
        surface.ClipPath(sector, antialias: true);
    }

    private void PaintWhole(SKCanvas surface, Sprite sprite, ImageFit fit, SKRect box)
    {
        // For a 100 by 50 sprite in a 200 by 200 box the ratios are 2 and 4. Cover takes 4 and
        // overflows sideways, hence its clip; Stretch keeps both; any other fit takes 2 and leaves
        // room above and below.
        var ratios = new Vector2(box.Width, box.Height) / sprite.Size;
        if (fit != ImageFit.Stretch)
            ratios = new Vector2(fit == ImageFit.Cover ? MathF.Max(ratios.X, ratios.Y) : MathF.Min(ratios.X, ratios.Y));
        if (fit == ImageFit.Cover)
            surface.ClipRect(box);
        var size = Vector2.Round(sprite.Size * ratios);
        var place = SKRect.Create(
            MathF.Round(box.MidX - size.X / 2),
            MathF.Round(box.MidY - size.Y / 2),
            size.X,
            size.Y
        );
        surface.DrawImage(Raster(sprite, size), place, Brush.Sampling, brush.Tinting);
    }

    private void PaintSliced(SKCanvas surface, Sprite sprite, SKRect box, float density)
    {
        // In a box too small for the border, the whole drawing shrinks, so that round corners stay round.
        var border = sprite.Border;
        // At density 2, with borders adding up to 40 by 40 and a box of 60 by 200, the room is 1.5
        // and 5, so the sprite is drawn at 1.5 and its borders just fill the width. The floor of
        // one avoids dividing by zero where there is no border.
        var room = new Vector2(box.Width, box.Height) / Vector2.Max(border.Total, Vector2.One);
        var raster = Raster(sprite, Vector2.Round(sprite.Size * MathF.Min(density, MathF.Min(room.X, room.Y))));
        // Measured from the raster itself, since rounding and the cache's size limits may have
        // changed it.
        var scale = new Vector2(raster.Width, raster.Height) / sprite.Size;
        var middle = new SKRect(
            border.Left * scale.X,
            border.Top * scale.Y,
            raster.Width - border.Right * scale.X,
            raster.Height - border.Bottom * scale.Y
        );
        surface.DrawImageNinePatch(raster, SKRectI.Round(middle), box, SKFilterMode.Linear, brush.Tinting);
    }

    private void PaintTiled(SKCanvas surface, Sprite sprite, Vector2 offset, PaintFrame frame)
    {
        var tile = Raster(sprite, Vector2.Round(sprite.Size * frame.Density));
        // The offset counts in tiles: 0.25 across moves a 64-pixel tile 16 pixels to the left.
        var shift = SKMatrix.CreateTranslation(-offset.X * tile.Width, offset.Y * tile.Height);
        using var shader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Brush.Sampling, shift);
        brush.Tinting.Shader = shader;
        surface.DrawRect(frame.Box, brush.Tinting);
        // The paint is shared, so a shader left on it would colour later drawings and outlive its
        // own disposal.
        brush.Tinting.Shader = null;
    }

    /// <summary>
    /// The array itself is the key, compared by reference: new pixels need a new array to be seen
    /// while the old raster is kept.
    /// </summary>
    private SKImage Raster(Color[,] pixels) =>
        rasters.Get(
            new RasterKey(pixels, pixels.GetLength(0), pixels.GetLength(1)),
            keepFrames: 1,
            pixels,
            static (raster, pixels) =>
            {
                var (width, height) = (pixels.GetLength(0), pixels.GetLength(1));
                for (var i = 0; i < pixels.Length; i++)
                    raster.DrawPoint(
                        i % width + 0.5f,
                        height - i / width - 0.5f,
                        Brush.Convert(pixels[i % width, i / width])
                    );
            }
        );

    private SKImage Raster(Sprite sprite, Vector2 size) =>
        rasters.Get(new RasterKey(sprite, (int)size.X, (int)size.Y), KeepFrames, sprite, static (raster, sprite) =>
        {
            // The scale comes from the raster's real bounds, because the cache holds each side
            // between 1 and 4096 and the drawing must still fill it.
            var (drawing, bounds) = (SpriteDrawings.Of(sprite), raster.DeviceClipBounds);
            raster.Scale(bounds.Width / sprite.Size.X, bounds.Height / sprite.Size.Y);
            raster.DrawPicture(drawing);
        });
}
