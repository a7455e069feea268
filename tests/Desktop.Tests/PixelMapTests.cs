/*
 * Draws a map of two by two cells and reads pixels just off the screen's middle, where the cells
 * meet, to check its size, its colours and when a changed cell appears.
 */
using Content;
using Game.Maps;
using SkiaSharp;

namespace Desktop.Tests;

public sealed class PixelMapTests
{
    [Fact]
    public void A_map_is_drawn_cell_by_cell_within_its_parent_and_changes_only_when_applied()
    {
        using var stage = new Stage();
        var holder = Kit.Box("Maps").Sized(400, 1000).Add(new PixelMaps { PixelMapTemplate = new(Picture) });
        stage.Add(Kit.ScreenCanvas("Canvas", 0, holder));
        var (view, map) = (holder.Add(), new Map<bool>(new RectInt(-1, 0, 2, 2)) { [-1, 0] = true });
        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));

        view.Set(map, isLand => isLand ? red : blue);
        view.Set(new Vector2Int(0, 1), Color.White);
        stage.Step();

        // Two cells at a Scale of 300 ask for 600 each way: the height fits the parent's 1000, the
        // width is cut to 400.
        Assert.Equal(new Vector2(400, 600), ((PixelMap)view).RectTransform.Size);
        // The white cell is set but not yet applied, so blue still shows.
        Assert.Equal((SKColors.Red, SKColors.Blue), Corners());
        view.ApplyTexture();
        Assert.Equal((SKColors.Red, SKColors.White), Corners());

        static PixelMap Picture() =>
            Kit.Box("Map").With(new Image().As(out var image)).Add(new PixelMap { Image = image, Scale = 300 });
    }

    private static (SKColor BottomLeft, SKColor TopRight) Corners()
    {
        using var picture = Screenshots.Take();
        Assert.SkipWhen(picture is null, "There is no display to draw on.");
        using var pixels = SKBitmap.FromImage(picture);
        var (middleX, middleY) = (pixels.Width / 2, pixels.Height / 2);
        // Bitmap rows count downwards, so adding 5 to Y reaches the lower left cell, (-1, 0).
        return (pixels.GetPixel(middleX - 5, middleY + 5), pixels.GetPixel(middleX + 5, middleY - 5));
    }
}
