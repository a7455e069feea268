using Desktop.Painting;
using Desktop.Platform;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Graphics;

/// <summary>Lets Skia paint the canvases over whatever a framebuffer already holds.</summary>
internal sealed class UiLayer : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>Skia's textures for glyphs, paths and pictures: the interface needs about 10 MB of the 96 it would keep.</summary>
    private const long CacheBytes = 24 << 20;

    // Some drivers hand out EGL entry points that crash in a context not made through EGL.
    private readonly GRContext _context = GRContext.CreateGl(
        GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name)
        )
    );
    private readonly CanvasPainter _painter = new();
    private (uint Framebuffer, Vector2Int Size) _wrapped;
    private SKSurface? _surface;

    public UiLayer() => _context.SetResourceCacheLimit(CacheBytes);

    public void Paint(uint framebuffer, Vector2Int size)
    {
        _context.ResetContext();
        if (_surface is null || _wrapped != (framebuffer, size))
        {
            _surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                size.X,
                size.Y,
                0,
                StencilBits,
                new GRGlFramebufferInfo(framebuffer, (uint)GLEnum.Rgba8)
            );
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _wrapped = (framebuffer, size);
        }
        _painter.Paint(_surface.Canvas, Screen.PixelsPerUnit);
        _context.Flush();
    }

    /// <summary>What the framebuffer painted last now holds.</summary>
    public SKImage ReadPicture()
    {
        using var bitmap = new SKBitmap(_wrapped.Size.X, _wrapped.Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        _surface?.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface?.Dispose();
        _context.Dispose();
    }
}
