namespace Engine;

/// <summary>What a routine yields: the thing it waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double _until;
    private readonly bool _inRealTime;
    private readonly Func<bool>? _condition;

    private Wait(double until, bool inRealTime, Func<bool>? condition) =>
        (_until, _inRealTime, _condition) = (until, inRealTime, condition);

    public static Wait Frame => default;

    internal bool IsOver => _condition?.Invoke() ?? (_inRealTime ? Time.RealElapsed : Time.Elapsed) >= _until;

    public static Wait Seconds(float seconds) => new(Time.Elapsed + seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(Time.RealElapsed + seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
