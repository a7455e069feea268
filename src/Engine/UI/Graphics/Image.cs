namespace Engine.UI;

/// <summary>Shows a sprite tinted by its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows a plain rectangle in its colour instead.</summary>
    public bool IsSolid { get; init; }

    /// <summary>Shows these pixels instead, stretched over its rectangle.</summary>
    public Texture? Texture { get; set; }

    /// <summary>How a sprite that is not sliced meets a rectangle of another shape.</summary>
    public ImageFit Fit { get; init; }

    public FillDirection Fill { get; init; }

    /// <summary>How much of it shows, along <see cref="Fill"/>.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    /// <summary>How far a tiled sprite has scrolled, in tiles.</summary>
    public Vector2 TileOffset { get; set; }
}

public enum ImageFit
{
    Contain,
    Stretch,
    Cover,
    Tile,
}

public enum FillDirection
{
    Right,
    Up,
    Down,
    Clockwise,
}
