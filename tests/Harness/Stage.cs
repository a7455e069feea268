using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>
/// An empty world without a window: a stepped clock, a seeded random source and a temporary data folder. An
/// exception that the engine logs fails the test.
/// </summary>
public class Stage : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private static Stage? _running;
    private readonly List<Exception> _faults = [];
    private readonly int _seed;
    private World _world;

    public Stage(int seed = 1, TimeZoneInfo? zone = null)
    {
        // A test that failed while it was setting up must not take the next ones with it.
        _running?._world.Dispose();
        _running = this;
        _seed = seed;
        WallClock = new TestClock(zone);
        _world = NewWorld();
    }

    public TemporaryFolder Folder { get; } = new();
    public TestClock WallClock { get; }
    public List<LogEntry> Logged { get; } = [];
    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>The disk that this world and every later one on the folder uses, when it is not the machine's own.</summary>
    public IFileSystem? Disk
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                World.Provide(value);
        }
    }

    /// <summary>Puts a tree of objects into the world.</summary>
    public T Add<T>(T node)
        where T : ISceneNode => node.Under(Scenes.Persistent);

    /// <summary>Puts a component into the world on an object of its own.</summary>
    public T Place<T>(T component)
        where T : Component => Add(new SceneObject(typeof(T).Name).Add(component));

    /// <summary>Loads a scene of these objects, whose container holds what the test binds.</summary>
    public Container Install(Action<Binder> install, params ISceneNode[] objects)
    {
        var (name, context) = ($"Scene {Scenes.Roots.Count()}", new SceneContext());
        Scenes.Register(name, () => new SceneObject(name).With(context, new TestInstaller(install)).Holding(objects));
        Scenes.LoadNow(name);
        ThrowFaults();
        return context.Container;
    }

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(secondsEach));
            _world.Step(secondsEach);
            ThrowFaults();
        }
    }

    /// <summary>Steps through this much time at 60 frames a second.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f));

    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds > withinSeconds)
                throw new TimeoutException($"Still not so after {withinSeconds} s: {what}");
            Step();
        }
    }

    /// <summary>Quits in order and begins an empty world on the same data folder and wall clock.</summary>
    public void RestartWorld()
    {
        _world.Dispose();
        _world = NewWorld();
        ThrowFaults();
    }

    /// <summary>Fails on the exceptions logged since the last step.</summary>
    public void ThrowFaults()
    {
        if (_faults.Count == 0)
            return;
        var faults = new AggregateException("The engine logged an exception.", _faults.Take(3).ToList());
        _faults.Clear();
        throw faults;
    }

    public void Dispose()
    {
        _world.Dispose();
        Folder.Dispose();
        ThrowFaults();
    }

    private World NewWorld()
    {
        var world = new World(
            new WorldOptions
            {
                DataFolder = Folder.Path,
                Seed = _seed,
                WallClock = WallClock,
                OpenUrl = OpenedUrls.Add,
                Log = entry =>
                {
                    lock (Logged)
                    {
                        Logged.Add(entry);
                        if (entry.Exception is { } fault)
                            _faults.Add(fault);
                    }
                },
            }
        );
        WindowSize.Apply();
        if (Disk is { } disk)
            World.Provide(disk);
        return world;
    }

    private sealed class TestInstaller(Action<Binder> install) : Installer
    {
        public override void Install(Binder binder) => install(binder);
    }
}
