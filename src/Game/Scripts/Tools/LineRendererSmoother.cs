namespace Game.Tools;

/// <summary>The settings with which an authoring tool rounds off a line's corners.</summary>
public sealed class LineRendererSmoother : Component
{
    public required LineRenderer Line { get; init; }
    public Vector3[] InitialState { get; init; } = [Vector3.Zero];
    public float SmoothingLength { get; init; } = 2;
    public int SmoothingSections { get; init; } = 10;
}
