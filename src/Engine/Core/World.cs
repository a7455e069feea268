using Engine.Input;
using Engine.Tweening;
using R3;

namespace Engine;

/// <summary>
/// One run of the engine, from launch to quit. It has no window and no clock of its own: whoever owns it calls
/// <see cref="Step"/> once a frame. A process runs one world at a time.
/// </summary>
public sealed class World : IDisposable
{
    private static World? _current;
    private readonly Dictionary<Type, object> _services = [];
    private readonly List<IDisposable> _ownedServices = [];

    public World(WorldOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another world is still running.");
        _current = this;
        Options = options;
        Time.Reset();
        Rng.Seed(options.Seed);
        Screen.Reset();
        ObservableSystem.DefaultTimeProvider = ScaledTimers;
        ObservableSystem.DefaultFrameProvider = FrameWaits;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public WorldOptions Options { get; }

    internal static World? Running => _current;
    internal Scheduler Scheduler { get; } = new();
    internal RoutineList Routines { get; } = new();
    internal TweenList Tweens { get; } = new();
    internal TimerQueue ScaledTimers { get; } = new(() => Time.Elapsed);
    internal TimerQueue RealTimers { get; } = new(() => Time.RealElapsed);
    internal FrameQueue FrameWaits { get; } = new();
    internal Queue<SceneObject> Doomed { get; } = new();

    /// <summary>The world's one instance of a service, made on first use and disposed with the world.</summary>
    public static T Service<T>()
        where T : class, new()
    {
        if (Find<T>() is { } service)
            return service;
        return Provide(new T());
    }

    /// <summary>The service supplied under this type, if any.</summary>
    public static T? Find<T>()
        where T : class => (T?)Current._services.GetValueOrDefault(typeof(T));

    /// <summary>A service that the launch must have supplied under this type.</summary>
    public static T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    /// <summary>Supplies a service, or replaces it for those who ask from now on.</summary>
    public static T Provide<T>(T service)
        where T : class
    {
        Current._services[typeof(T)] = service;
        if (service is IDisposable disposable && !Current._ownedServices.Contains(disposable))
            Current._ownedServices.Add(disposable);
        return service;
    }

    /// <summary>Has a system of the engine act at the start of a phase, for as long as the world runs.</summary>
    public static void Every(FramePhase phase, Action step) => Current.Scheduler.Attach(phase, step);

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the one before.</summary>
    public void Step(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Screen.NoteInput(Keyboard.HasReports || Pointer.HasReports);
        Keyboard.Dispatch();
        Pointer.Dispatch();
        Scenes.AdvanceLoads();
        Scheduler.RunFirstFrameHooks();

        while (Time.BeginFixedStep())
        {
            Scheduler.Run(FramePhase.FixedTick);
            Scheduler.Run(FramePhase.FixedUpdate);
            Scheduler.Run(FramePhase.Physics);
        }
        Scheduler.Run(FramePhase.Interpolation);

        ScaledTimers.FireDue();
        RealTimers.FireDue();
        FrameWaits.Run();
        Scheduler.Run(FramePhase.Tick);
        Scheduler.Run(FramePhase.Update);
        Routines.Step();
        Tweens.Step();
        Scheduler.Run(FramePhase.Agents);
        Scheduler.Run(FramePhase.Animators);
        Scheduler.Run(FramePhase.Particles);
        Scheduler.Run(FramePhase.LateUpdate);
        Scheduler.Run(FramePhase.InverseKinematics);
        Scheduler.Run(FramePhase.Cameras);
        Scheduler.Run(FramePhase.LateTick);
        Scheduler.Run(FramePhase.Layout);

        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    /// <summary>Quits in order: the scenes end, newest first, then the services.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        Scenes.UnloadAll();
        for (var i = _ownedServices.Count - 1; i >= 0; i--)
            Log.Guard(_ownedServices[i], static service => service.Dispose());
        _current = null;
    }
}
