namespace Game.Hero;

/// <summary>Knows what a hovering skin needs: the height that it rests at, and whether the robot is under way.</summary>
public sealed class FlyingBehaviour : Component
{
    [Inject]
    private readonly IHeroMotionView _heroMotionView = null!;

    public required Transform Skin { get; init; }

    public float StartYPos { get; private set; }
    public bool IsMoving => _heroMotionView.MoveSpeedRate.CurrentValue > 0;

    protected override void OnFirstFrame() => StartYPos = Skin.Position.Y;
}
