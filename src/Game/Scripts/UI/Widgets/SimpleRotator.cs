namespace Game.UI;

/// <summary>Turns its object about z for ever.</summary>
public sealed class SimpleRotator : Component
{
    /// <summary>Degrees per second.</summary>
    public required float Speed { get; init; }

    protected override void OnUpdate() => Transform.Rotation *= Quaternion.Euler(0, 0, Speed * Time.DeltaTime);
}
