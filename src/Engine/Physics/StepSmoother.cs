namespace Engine;

/// <summary>
/// Holds a model back between physics steps, so that a parent which fixed ticks move seems to glide, as a body does.
/// </summary>
public sealed class StepSmoother : Component
{
    private Vector3? _seenAt;
    private Vector3 _step;

    private Transform Mover => Transform.Parent ?? Transform;

    protected override void OnEnable() => (_seenAt, _step) = (null, Vector3.Zero);

    protected override void OnFixedUpdate() =>
        (_seenAt, _step) = (Mover.Position, Mover.Position - (_seenAt ?? Mover.Position));

    protected override void OnLateUpdate()
    {
        _seenAt = Mover.Position;
        Transform.LocalPosition = Quaternion.Conjugate(Mover.Rotation) * (_step * (Time.FixedStepFraction - 1));
    }
}
