/*
 * A ray cast down from Point picks one of two heights on each fixed step, and each frame eases the
 * model's local height towards that pick through _targetHeight.
 */
namespace Game.Human;

/// <summary>Hovers a model, and lifts it over whatever stands below.</summary>
public sealed class HumanHeightController : Component
{
    private const float RayLength = 10;

    private float _targetHeight;

    /// <summary>Where it looks down from.</summary>
    public required Transform Point { get; init; }
    public required float MinHeight { get; init; }
    public required float MaxHeight { get; init; }
    public required float Speed { get; init; }
    public required float MinGroundDistance { get; init; }

    protected override void OnFirstFrame() => _targetHeight = MinHeight;

    protected override void OnFixedUpdate()
    {
        var below = Physics.Raycast(Point.Position, Vector3.Down, RayLength, 1 << Layers.Default);
        // A ray that hits nothing yields null, and null compared with < is false, so open air
        // below selects MinHeight, just as distant ground does.
        _targetHeight = below?.Distance < MinGroundDistance ? MaxHeight : MinHeight;
    }

    protected override void OnUpdate()
    {
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position.WithY(Scalar.Lerp(position.Y, _targetHeight, Speed * Time.DeltaTime));
    }
}
