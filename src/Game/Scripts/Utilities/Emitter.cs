namespace Game.Utilities;

/// <summary>Schedules emissions at steady intervals, however the frames fall.</summary>
public interface IEmitter
{
    /// <summary>Begins a frame that starts at <paramref name="time"/>.</summary>
    void SetTime(double time, double deltaTime);

    /// <summary>Whether the moment that lies <paramref name="delay"/> after the last emission is within this frame.</summary>
    bool CanEmit(double delay);
    void Emit(double delay);
}

/// <inheritdoc cref="IEmitter"/>
public struct Emitter : IEmitter
{
    private double _time;
    private double _deltaTime;
    private double _frameTimeRemained;
    private double _timeLastEmit;

    public readonly double AccumulatedTime => _timeLastEmit - _time;

    public void SetTime(double time, double deltaTime) =>
        (_time, _deltaTime, _frameTimeRemained) = (time, deltaTime, deltaTime);

    public readonly bool CanEmit(double delay) => delay <= _frameTimeRemained - AccumulatedTime;

    public void Emit(double delay)
    {
        var offset = double.MaxNumber(AccumulatedTime + delay, 0);
        _frameTimeRemained = _deltaTime - offset;
        _timeLastEmit = _time + offset;
    }
}
