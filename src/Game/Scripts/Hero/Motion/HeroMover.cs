namespace Game.Hero;

/// <summary>Slides its object by the joystick, without physics: for trying out a scene.</summary>
public sealed class HeroMover : Component
{
    public required float Speed { get; init; }
    public required Joystick Joystick { get; init; }

    protected override void OnUpdate() => Transform.Position += Joystick.Direction.x0y() * Time.DeltaTime * Speed;
}
