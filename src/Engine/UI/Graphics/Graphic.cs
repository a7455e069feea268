namespace Engine.UI;

/// <summary>Something painted in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Keeps the pointer from what lies behind. Controls do that without being told.</summary>
    public bool BlocksPointer { get; set; }

    internal virtual bool Blocks(Vector2 screenPoint) => BlocksPointer && this.RectTransform.Covers(screenPoint);
}
