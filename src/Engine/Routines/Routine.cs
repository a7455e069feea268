/*
 * Steps an iterator of waits at most once a frame: Resume advances it when the current wait is
 * over, and stops it when it ends or throws.
 */
namespace Engine;

/// <summary>Work that is spread over frames, hosted by a component. Disposing it stops it.</summary>
public sealed class Routine : IDisposable
{
    private readonly IEnumerator<Wait> _steps;
    private readonly int _deactivationsAtStart;
    private long _lastFrame;
    private bool _isStopped;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        _steps = steps;
        _deactivationsAtStart = host.Object.Deactivations;
        _isStopped = !host.Object.ActiveInHierarchy;
    }

    /// <summary>
    /// Comparing counts, not the active state, notices a deactivation even if the host is active
    /// again by now.
    /// </summary>
    public bool IsRunning => !_isStopped && Host.Object.Deactivations == _deactivationsAtStart;

    internal Component Host { get; }

    public void Stop() => _isStopped = true;

    void IDisposable.Dispose() => Stop();

    internal void Resume(bool isFirstStep)
    {
        try
        {
            // The first step must not read Current, which has no wait before the first MoveNext.
            if (!IsRunning || !isFirstStep && (_lastFrame == Time.FrameCount || !_steps.Current.IsOver))
                return;
            _lastFrame = Time.FrameCount;
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
