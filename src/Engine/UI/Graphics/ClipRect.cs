namespace Engine.UI;

/// <summary>Hides, from the eye and from the pointer, whatever of its children sticks out of its rectangle.</summary>
public sealed class ClipRect : Component
{
    public float CornerRadius { get; init; }
}
