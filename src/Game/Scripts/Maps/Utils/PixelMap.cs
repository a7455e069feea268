namespace Game.Maps;

/// <summary>A map as a picture, one pixel to a cell.</summary>
public interface IPixelMap
{
    Texture Texture { get; }

    /// <summary>Shows only after <see cref="ApplyTexture"/>.</summary>
    void Set(Vector2Int pos, Color color);

    /// <summary>Shows the map, and reads it again at every <see cref="Refresh"/>.</summary>
    void Set<T>(IMap<T> map, Func<T, Color> cellToColor);
    void Refresh();
    void Disable();
    void Toggle();
    void ApplyTexture();
}

/// <inheritdoc cref="IPixelMap"/>
public sealed class PixelMap : Component, IPixelMap
{
    private RectInt _rect;
    private Func<Vector2Int, Color>? _getColor;

    /// <summary>The size of a cell, as long as the picture fits its parent.</summary>
    public float Scale { get; init; } = 10;
    public required Image Image { get; init; }

    public Texture Texture { get; } = new();

    public void Set(Vector2Int pos, Color color) => Texture.SetPixel(pos - _rect.Min, color);

    public void Set<T>(IMap<T> map, Func<T, Color> cellToColor)
    {
        (_rect, _getColor) = (map.Rect, pos => cellToColor(map.Get(pos)));
        Refresh();
    }

    public void Refresh()
    {
        if (_getColor is null)
            return;
        Texture.Resize(_rect.Size);
        foreach (var pos in _rect.Iterate())
            Set(pos, _getColor(pos));
        ApplyTexture();
        this.RectTransform.Size = Vector2.Min((Vector2)_rect.Size * Scale, Transform.Parent!.RectTransform.Size);
    }

    public void ApplyTexture() => Texture.Apply();

    public void Disable() => Object.SetActive(false);

    public void Toggle() => Object.SetActive(!Object.ActiveSelf);

    protected override void OnCreate() => (Image.Texture, Image.Color) = (Texture, Color.White);
}
