/*
 * Runs at most one rotation routine of its own, started by the enable and first-frame hooks if
 * RotateOnStart is set and stopped on disabling, while the static Rotate also lets other code turn
 * a spinner.
 */
namespace Game.Tools;

/// <summary>A loading spinner that turns in steps.</summary>
public sealed class Preloader : Component
{
    private const int DefaultAngle = 45;
    private const float DefaultTick = 0.1f;

    private Routine? _rotation;

    public int AngleByTick { get; init; } = DefaultAngle;
    public float TickDuration { get; init; } = DefaultTick;
    public bool RotateOnStart { get; init; }

    /// <summary>Turns a spinner step by step, for ever.</summary>
    public static IEnumerator<Wait> Rotate(
        Transform spinner,
        int angleByTick = DefaultAngle,
        float tickDuration = DefaultTick
    )
    {
        // Whoever starts this has to stop it. With the defaults a full turn takes 360 / 45 = 8
        // steps, about 0.8 s.
        while (true)
        {
            spinner.Rotation *= Quaternion.Euler(0, 0, angleByTick);
            yield return Wait.Seconds(tickDuration);
        }
    }

    protected override void OnEnable() => SetPreloaderActive(RotateOnStart);

    protected override void OnFirstFrame() => SetPreloaderActive(RotateOnStart);

    protected override void OnDisable() => SetPreloaderActive(false);

    private void SetPreloaderActive(bool state)
    {
        // Two hooks can start the spinner, and without this stop both routines would turn it at
        // once.
        _rotation?.Stop();
        _rotation = state ? StartRoutine(Rotate(Transform, AngleByTick, TickDuration)) : null;
    }
}
