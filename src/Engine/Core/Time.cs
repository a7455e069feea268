namespace Engine;

/// <summary>The frame clock. Scaled time is the game's own and stops with it; real time does not.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A frame never counts for more than this, so a stall is skipped rather than caught up.</summary>
    public const float MaxDeltaTime = 0.1f;

    private static float _frameDeltaTime;
    private static double _unsimulated;

    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds since the last frame; inside a physics step, the step's length.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since launch.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Real seconds since launch, stalls and pauses included.</summary>
    public static double RealElapsed { get; private set; }

    public static long FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float FixedStepFraction => (float)(_unsimulated / FixedDeltaTime);

    /// <summary>For reactive timers that must run while the game stands still. The default is scaled time.</summary>
    public static TimeProvider Unscaled => World.Current.RealTimers;

    internal static void Reset()
    {
        Scale = 1;
        DeltaTime = UnscaledDeltaTime = _frameDeltaTime = 0;
        Elapsed = RealElapsed = _unsimulated = FrameCount = 0;
    }

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealElapsed += realSeconds;
        UnscaledDeltaTime = MathF.Min(realSeconds, MaxDeltaTime);
        DeltaTime = _frameDeltaTime = UnscaledDeltaTime * Scale;
        Elapsed += DeltaTime;
        _unsimulated += DeltaTime;
    }

    internal static bool BeginFixedStep()
    {
        var isDue = _unsimulated >= FixedDeltaTime;
        if (isDue)
            _unsimulated -= FixedDeltaTime;
        DeltaTime = isDue ? FixedDeltaTime : _frameDeltaTime;
        return isDue;
    }
}
