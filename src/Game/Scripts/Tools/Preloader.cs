namespace Game.Tools;

/// <summary>A loading spinner that turns in steps.</summary>
public sealed class Preloader : Component
{
    private Routine? _rotation;

    public int AngleByTick { get; init; } = 45;
    public float TickDuration { get; init; } = 0.1f;
    public bool RotateOnStart { get; init; }

    protected override void OnEnable() => SetPreloaderActive(RotateOnStart);

    protected override void OnFirstFrame() => SetPreloaderActive(RotateOnStart);

    protected override void OnDisable() => SetPreloaderActive(false);

    private void SetPreloaderActive(bool state)
    {
        _rotation?.Stop();
        _rotation = state ? StartRoutine(Rotate()) : null;
    }

    private IEnumerator<Wait> Rotate()
    {
        while (true)
        {
            Transform.Rotation *= Quaternion.Euler(0, 0, AngleByTick);
            yield return Wait.Seconds(TickDuration);
        }
    }
}
