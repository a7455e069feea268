namespace Game.Scene;

/// <summary>Marks the light of a scene.</summary>
public sealed class Environment : Component
{
    public required Light Light { get; init; }
}
