/*
 * Paints the icon into a bitmap on a worker thread, then hands it to SDL. PaintAhead starts the
 * work and Give waits for it, so Give takes each task once: it disposes the bitmap.
 */
using Content;
using Desktop.Painting;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Platform;

/// <summary>The window's icon, painted from the title card's art: the robot on a rounded square of its sky.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 256;
    private const float Corner = Size * 0.22f;

    /// <summary>Paints it on another thread, so that the window need not wait for the art as it opens.</summary>
    public static Task<SKBitmap> PaintAhead() =>
        Task.Run(() =>
        {
            // Straight alpha, and bytes in the order R, G, B, A, which is what SDL's ABGR8888
            // means on a little-endian machine.
            var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using var canvas = new SKCanvas(bitmap);
            Paint(canvas);
            return bitmap;
        });

    public static void Give(SDL_Window* window, Task<SKBitmap> painting)
    {
        using var bitmap = painting.GetAwaiter().GetResult();
        // The surface borrows the bitmap's pixels, so the bitmap has to live until the surface is
        // destroyed.
        var surface = SDL_CreateSurfaceFrom(
            Size,
            Size,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        if (surface is null)
            return;
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Paint(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Transparent);
        var sky = AppIcon.Backdrop;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(Byte(sky.R), Byte(sky.G), Byte(sky.B)),
        };
        canvas.DrawRoundRect(new SKRect(0, 0, Size, Size), Corner, Corner, paint);
        var art = SpriteDrawings.Of(AppIcon.Art);
        var bounds = art.CullRect;
        // The art's longer side becomes 215 of the 256 pixels, leaving about 20 at either end.
        var scale = Size * 0.84f / MathF.Max(bounds.Width, bounds.Height);
        // These act on the art in reverse order: its centre goes to the origin, is scaled there,
        // then moves to the icon's middle.
        canvas.Translate(Size / 2f, Size / 2f);
        canvas.Scale(scale);
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPicture(art);
    }

    private static byte Byte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
