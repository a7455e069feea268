namespace Game.Hero.Robot;

/// <summary>
/// The point that a tentacle reaches for. It follows a human rather than hanging under it, since it would otherwise be
/// destroyed with the island.
/// </summary>
public sealed class HandTarget : Component
{
    private const float WanderReach = 2;
    private const float WanderHeight = 0.5f;

    private Transform? _anchor;
    private Vector3 _from;
    private float _elapsed;
    private float _duration;

    /// <summary>Where it rests.</summary>
    public required Transform IkStart { get; init; }

    private Transform IdlePoint =>
        field ??= new SceneObject("IdleAnimTransform")
            .At(IkStart.LocalPosition)
            .Under(IkStart.Parent ?? IkStart)
            .Transform;

    /// <summary>Moves over to a transform, and stays with it from then on.</summary>
    public void GlideTo(Transform anchor, float duration) =>
        (_anchor, _from, _elapsed, _duration) = (anchor, Transform.LocalPosition, 0, duration);

    public void GlideToStart(float duration) => GlideTo(IkStart, duration);

    public void Wander() => GlideTo(IdlePoint, 1);

    protected override void OnFirstFrame() => MoveIdlePoint();

    protected override void OnLateUpdate()
    {
        if (_anchor is not { Object.IsDestroyed: false })
            return;
        _elapsed += Time.DeltaTime;
        var progress = _elapsed < _duration ? Ease.InOutSine.Evaluate(_elapsed / _duration) : 1;
        Transform.LocalPosition = _from;
        Transform.Position = Vector3.Lerp(Transform.Position, _anchor.Position, progress);
    }

    private void MoveIdlePoint()
    {
        var offset = Rng.InsideUnitSphere * WanderReach;
        offset.Y = Math.Clamp(Rng.InsideUnitSphere.Y * WanderReach, -WanderHeight, WanderHeight);
        IdlePoint.TweenLocalPosition(IkStart.LocalPosition + offset, Rng.Range(2f, 5f)).OnComplete(MoveIdlePoint);
    }
}
