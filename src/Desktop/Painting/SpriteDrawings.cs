using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Desktop.Painting;

/// <summary>
/// The sprites' drawings, each read from its SVG once per process. Only the drawing is kept: the document that it was
/// read from weighs many times as much.
/// </summary>
public static class SpriteDrawings
{
    private static readonly ConcurrentDictionary<Sprite, Lazy<SKPicture?>> Parsed = new();

    /// <summary>Reads drawings on another thread, so that no screen has to wait for them as it opens.</summary>
    public static void ReadAhead(Func<IEnumerable<Sprite>> sprites) =>
        Task.Run(() =>
        {
            foreach (var sprite in sprites())
                Of(sprite);
        });

    public static SKPicture Of(Sprite sprite) =>
        Parsed.GetOrAdd(sprite, static sprite => new Lazy<SKPicture?>(() => Read(sprite))).Value
        ?? throw new InvalidDataException($"The sprite \"{sprite}\" is not a drawing.");

    private static SKPicture? Read(Sprite sprite)
    {
        using var document = SKSvg.CreateFromSvg(sprite.ReadSvg());
        if (document.Picture is not { } drawing)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        return recorder.EndRecording();
    }
}
