using SkiaSharp;

namespace Desktop.Painting;

/// <summary>Pictures that are drawn once, on first use, and let go when they have not been shown for a while.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int SweepEvery = 120;
    private const int MaxSide = 4096;
    private readonly Dictionary<RasterKey, Entry> _entries = [];
    private long _frame;

    /// <param name="keepFrames">How long it outlives its last showing.</param>
    public SKImage Get<TState>(RasterKey key, int keepFrames, TState state, Action<SKCanvas, TState> draw)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            var info = new SKImageInfo(
                Math.Clamp(key.Width, 1, MaxSide),
                Math.Clamp(key.Height, 1, MaxSide),
                SKColorType.Rgba8888
            );
            using var surface = SKSurface.Create(info);
            draw(surface.Canvas, state);
            _entries[key] = entry = new Entry(surface.Snapshot());
        }
        entry.KeepUntil = _frame + keepFrames;
        return entry.Image;
    }

    public void EndFrame()
    {
        if (++_frame % SweepEvery == 0)
            DropExpired(_frame);
    }

    public void Dispose() => DropExpired(long.MaxValue);

    private void DropExpired(long now)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.KeepUntil < now && _entries.Remove(key))
                entry.Image.Dispose();
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long KeepUntil { get; set; }
    }
}

/// <summary>What a raster shows, at which size in pixels, and in which colour if that is drawn into it.</summary>
internal readonly record struct RasterKey(object Subject, int Width, int Height, Color Color = default);
