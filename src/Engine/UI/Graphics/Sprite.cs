namespace Engine.UI;

/// <summary>A picture for the interface, drawn in SVG so that it is sharp at any size.</summary>
public sealed class Sprite(string name, Vector2 size, Func<string> svg)
{
    public string Name => name;

    /// <summary>The size of the drawing's view box.</summary>
    public Vector2 Size => size;

    /// <summary>The edges that keep their size while the middle stretches. A sprite with any is sliced.</summary>
    public Insets Border { get; init; }

    public bool IsSliced => Border != default;

    public string ReadSvg() => svg();

    public override string ToString() => name;
}
