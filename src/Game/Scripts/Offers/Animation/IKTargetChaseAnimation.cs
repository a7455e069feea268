namespace Game.Offers;

/// <summary>
/// Lets a target wander: out to a random point around its place and back, again and again, easing in and out, for
/// whatever follows it on an offer's screen.
/// </summary>
public sealed class IKTargetChaseAnimation : Component
{
    private Vector3 _actualPos;
    private Vector3 _defaultPos;
    private Routine? _chaseRoutine;

    public required Transform Target { get; init; }
    public float ChaseRadius { get; init; } = 20;
    public float ChaseDuration { get; init; } = 1.5f;

    protected override void OnCreate() => _defaultPos = Target.Position;

    protected override void OnEnable() => _chaseRoutine = StartRoutine(Chase(toDefault: false));

    protected override void OnDisable() => _chaseRoutine?.Stop();

    private IEnumerator<Wait> Chase(bool toDefault)
    {
        while (true)
        {
            var start = Target.Position;
            var away = Rng.InsideUnitCircle * ChaseRadius;
            var end = toDefault ? _defaultPos : new Vector3(start.X + away.X, start.Y + away.Y, start.Z);
            for (var t = 0f; t < 1; t += Time.DeltaTime / ChaseDuration)
            {
                _actualPos = new Vector3(
                    Easing.easeInOutSine(start.X, end.X, t),
                    Easing.easeInOutSine(start.Y, end.Y, t),
                    start.Z
                );
                Target.Position = _actualPos;
                yield return Wait.Frame;
            }
            Target.Position = end;
            toDefault = !toDefault;
        }
    }
}
