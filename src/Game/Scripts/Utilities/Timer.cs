namespace Game.Utilities;

/// <summary>A one-shot countdown that is polled: nothing fires when it ends.</summary>
public interface ITimer
{
    bool IsReady { get; }

    /// <summary>The share of the duration that has passed, in 0..1.</summary>
    float Progress { get; }

    /// <summary>The seconds left.</summary>
    float Remained { get; }

    void Add(float duration);

    /// <summary>Starts the countdown from now; without a duration it runs forever.</summary>
    void Set(float? duration);
    void Set(float duration);

    /// <summary>Changes the duration and keeps the start.</summary>
    void SetDuration(float duration);
    void Reset();
    void Pause();
    void Unpause();
}

/// <summary>A countdown on game time, or on real time when <paramref name="unscaled"/>. A new one is ready.</summary>
public sealed class Timer(bool unscaled = false) : ITimer
{
    private double _start;
    private double _duration;
    private double? _pausedAt;

    public bool IsReady => PausableTime >= _start + _duration;

    public float Progress => _duration <= 0 ? 1 : (float)Utils.Clamp01((PausableTime - _start) / _duration);

    public float Remained => (float)(_duration * (1 - Progress));

    private double Now => unscaled ? Time.RealElapsed : Time.Elapsed;

    private double PausableTime => _pausedAt ?? Now;

    public void Add(float duration) => _duration += duration;

    public void Set(float? duration) => Set(duration ?? float.PositiveInfinity);

    public void Set(float duration) => (_start, _duration, _pausedAt) = (Now, duration, null);

    public void SetDuration(float duration) => _duration = duration;

    public void Reset() => (_start, _duration, _pausedAt) = (0, 0, null);

    public void Pause() => _pausedAt = Now;

    public void Unpause()
    {
        _start += Now - (_pausedAt ?? throw new InvalidOperationException("The timer is not paused"));
        _pausedAt = null;
    }
}
