/*
 * Register notes the frame in which each wait arrives, and Run steps the waits and closes the gaps
 * left by finished ones, keeping their order.
 */
using R3;

namespace Engine;

/// <summary>Runs reactive frame waits. One that begins in a frame first counts the frame after it.</summary>
internal sealed class FrameQueue : FrameProvider
{
    private readonly List<(IFrameRunnerWorkItem Work, long Since)> _waits = [];

    public override long GetFrameCount() => Time.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback) => _waits.Add((callback, Time.FrameCount));

    public void Run()
    {
        var kept = 0;
        // Count is read afresh each turn because MoveNext may register more waits; those carry the
        // current frame, so they are kept without being stepped.
        for (var i = 0; i < _waits.Count; i++)
        {
            var wait = _waits[i];
            if (wait.Since == Time.FrameCount || GoesOn(wait.Work))
                _waits[kept++] = wait;
        }
        _waits.RemoveRange(kept, _waits.Count - kept);
    }

    private static bool GoesOn(IFrameRunnerWorkItem work)
    {
        try
        {
            return work.MoveNext(Time.FrameCount);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
