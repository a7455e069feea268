using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Desktop.Painting;

/// <summary>The sprites' drawings, each read from its SVG once per process.</summary>
public static class SpriteDrawings
{
    private static readonly ConcurrentDictionary<Sprite, Lazy<SKSvg>> Parsed = new();

    /// <summary>Reads drawings on another thread, so that no screen has to wait for them as it opens.</summary>
    public static void ReadAhead(Func<IEnumerable<Sprite>> sprites) =>
        Task.Run(() =>
        {
            foreach (var sprite in sprites())
                Of(sprite);
        });

    public static SKPicture Of(Sprite sprite) =>
        Parsed
            .GetOrAdd(sprite, static sprite => new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(sprite.ReadSvg())))
            .Value.Picture
        ?? throw new InvalidDataException($"The sprite \"{sprite}\" is not a drawing.");
}
