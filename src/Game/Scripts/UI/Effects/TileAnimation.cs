namespace Game.UI;

/// <summary>Scrolls a repeating pattern.</summary>
public abstract class ScrollingPattern : Component
{
    private Vector2 _currentOffset;

    public required Vector2 Direction { get; init; }
    public float AnimationSpeed { get; init; } = 0.025f;

    protected abstract void Apply(Vector2 offset);

    protected sealed override void OnUpdate()
    {
        _currentOffset -= new Vector2((_currentOffset.X >= 1).ToInt(), (_currentOffset.Y >= 1).ToInt());
        _currentOffset += Direction * AnimationSpeed * Time.DeltaTime;
        Apply(_currentOffset);
    }
}

/// <summary>Scrolls the tiled image on its object.</summary>
public sealed class TileAnimation : ScrollingPattern
{
    protected override void Apply(Vector2 offset) => Object.Get<Image>().TileOffset = offset;
}

/// <summary>Scrolls the pattern of the line on its object.</summary>
public sealed class LineRendererTileAnimation : ScrollingPattern
{
    protected override void Apply(Vector2 offset) => Object.Get<LineRenderer>().Material.TextureOffset = offset;
}
