namespace Game.Hero;

/// <summary>The place for the body to show a full hold. The HUD's cargo bar does that, so the body stays as it is.</summary>
public sealed class BodyFullTrunkIndicator : Component
{
    public required MeshRenderer Body { get; init; }

    public void HandleFullState(bool isFull) { }
}
