namespace Engine.UI;

/// <summary>A picture that is painted pixel by pixel from the bottom left, and shown unsmoothed.</summary>
public sealed class Texture
{
    private Color[,] _pixels = new Color[1, 1];

    public Vector2Int Size => new(_pixels.GetLength(0), _pixels.GetLength(1));

    /// <summary>The pixels as of the last <see cref="Apply"/>, by x and y. A new array each time.</summary>
    public Color[,] Shown { get; private set; } = new Color[1, 1];

    /// <summary>A change of size discards the pixels.</summary>
    public void Resize(Vector2Int size)
    {
        if (size != Size)
            _pixels = new Color[size.X, size.Y];
    }

    public void SetPixel(Vector2Int position, Color color) => _pixels[position.X, position.Y] = color;

    public void Apply() => Shown = (Color[,])_pixels.Clone();
}
