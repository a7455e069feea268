namespace Game.Hero;

/// <summary>Marks the start point, and brings the robot back to it for every trip to an island.</summary>
public sealed class HeroPositionSetter : Component
{
    [Inject]
    private readonly ICameraController _cameraController = null!;

    [Inject]
    private readonly IGcLevel _gcLevel = null!;

    public required RigidBody Rigidbody { get; init; }

    protected override void OnFirstFrame()
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        _gcLevel
            .OnTravel.Subscribe(_ =>
            {
                (Rigidbody.Position, Rigidbody.Rotation) = (position, rotation);
                _cameraController.SetPrevStateInvalid();
            })
            .AddTo(this);
    }
}
