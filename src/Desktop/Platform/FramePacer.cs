using System.Diagnostics;
using static SDL.SDL3;

namespace Desktop.Platform;

/// <summary>Holds the loop to a frame rate where the display does not, and measures the frames.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrame;
    private double _due;

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        (var previous, _lastFrame) = (_lastFrame, Now);
        return (float)(_lastFrame - previous);
    }

    /// <summary>Sleeps until the next frame is due. Lost time is not made up.</summary>
    public void AwaitFrame(int framesPerSecond)
    {
        _due = Math.Max(_due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0), Now);
        SDL_DelayNS((ulong)(Math.Max(_due - Now, 0) * 1e9));
    }
}
