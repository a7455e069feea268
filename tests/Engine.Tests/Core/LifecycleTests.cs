/*
 * Pins down the order in which the engine calls components, services, routines and pools. Witness
 * components and the Ticker service write each hook to a shared log, and Drain returns that log as
 * one line and empties it, so every check sees only what happened since the last one.
 * Stage.Install and Stage.Add bring objects into the scene, and Stage.Step runs frames. The
 * expected strings are exact sequences, so a change in hook order shows up here first.
 */
namespace Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _log = [];

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// All witnesses of a test write to the same list, which is what makes their relative order
    /// visible.
    /// </summary>
    private SceneObject Witnessed(string name) => new SceneObject(name).With(new Witness(_log));

    private string Drain()
    {
        var text = string.Join(' ', _log);
        _log.Clear();
        return text;
    }

    [Fact]
    public void A_scene_is_injected_whole_then_woken_then_initialised_then_given_its_first_frame()
    {
        var sleeper = Witnessed("c").Inactive();
        _stage.Install(
            binder => binder.Service<Ticker>().WithArgument(_log),
            Witnessed("a").Holding(Witnessed("b")),
            sleeper
        );
        // The sleeping c is injected with the rest but neither created nor enabled, and the
        // service is initialised only after the awake objects are enabled.
        Assert.Equal("a.injected b.injected c.injected a.create b.create a.enable b.enable initialise", Drain());

        _stage.Step();
        // First-frame hooks come before the service's tick, and every update before any late
        // update.
        Assert.Equal("a.first b.first tick a.update b.update a.late b.late", Drain());

        sleeper.SetActive(true);
        // SetActive wakes the object within the call; its first-frame hook still waits for the
        // next step.
        Assert.Equal("c.create c.enable", Drain());
        _stage.Step();
        Assert.StartsWith("c.first tick a.update b.update c.update", Drain());
    }

    [Fact]
    public void Updates_keep_hierarchy_order_whatever_the_order_of_waking()
    {
        var (first, second) = (Witnessed("a").Inactive(), Witnessed("b"));
        _stage.Add(new SceneObject("root").Holding(first, second));
        _stage.Step();
        // Here b has been awake since it was added and a wakes only now, so a list kept by order
        // of first waking would update b first.
        first.SetActive(true);
        second.SetActive(false);
        second.SetActive(true);
        Drain();

        _stage.Step();

        // There is no b.first, because b had its first frame in the earlier step and switching it
        // off and on does not repeat it.
        Assert.Equal("a.first a.update b.update a.late b.late", Drain());
    }

    [Fact]
    public void An_objects_container_starts_at_its_first_active_frame_and_ticks_only_while_it_is_active()
    {
        var owner = new SceneObject("owner").With(new TickerInstaller(_log)).Inactive();
        _stage.Install(_ => { }, owner);
        _stage.Step();
        // While its owner sleeps, the container is not even initialised.
        Assert.Empty(_log);

        owner.SetActive(true);
        _stage.Step();
        owner.SetActive(false);
        _stage.Step();
        owner.Destroy();
        _stage.Step();

        // Four steps leave a single tick, from the one step in which the owner was active.
        Assert.Equal("initialise tick dispose", Drain());
    }

    [Fact]
    public void Deactivating_stops_routines_and_destroying_ends_subscriptions_and_tweens()
    {
        var (host, signal) = (_stage.Place(new Witness([])), new Command());
        var (steps, heard, progress) = (0, 0, 0f);
        // The routine runs up to its first yield within this call, which accounts for the one step
        // counted.
        host.StartRoutine(Count());
        signal.Subscribe(() => heard++).AddTo(host);
        Tween.Progress(10, t => progress = t).OwnedBy(host);

        // Deactivation drops the routine for good, as waking the object again does not resume it.
        // The subscription and the tween belong to the object's life instead and carry on.
        host.Object.SetActive(false);
        host.Object.SetActive(true);
        _stage.Step(3);
        signal.Execute();
        host.Object.Destroy();
        _stage.Step();
        // Read one step after the destruction, so that the tween must already have stopped; its 10
        // s are far from over, so it cannot have simply finished.
        var lastProgress = progress;
        signal.Execute();
        _stage.Step(3);

        Assert.Equal((1, 1, lastProgress), (steps, heard, progress));
        // Guards against a tween that never ran, which would also keep its last value.
        Assert.True(progress > 0);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void A_fault_in_one_hook_is_logged_and_the_frame_goes_on()
    {
        _stage.Add(new SceneObject("root").With(new Faulty()).Holding(Witnessed("a")));
        // The stage passes the logged fault on as an exception once the frame is through. The
        // faulty root comes before its child a, so a.update in the log shows that the loop went
        // on.
        Assert.Throws<AggregateException>(() => _stage.Step());
        Assert.Contains("a.update", _log);
    }

    [Fact]
    public void A_pool_lends_inert_injected_copies_grows_by_one_and_refuses_a_second_return()
    {
        var pool = new Pool<SceneObject>
        {
            Template = new(() => Witnessed("item")),
            InitialSize = 1,
            Group = "Items",
        };
        _stage.Install(binder => binder.Pool(pool));
        // Only the injection is logged: the one copy made in advance is not created or enabled
        // until it is lent.
        Assert.Equal("item.injected", Drain());

        // The first spawn takes the prepared copy and the second makes the pool grow, which gives
        // a total of 2 with 1 idle after the return.
        var (first, _) = (pool.Spawn(), pool.Spawn());
        pool.Despawn(first);

        Assert.Equal((2, 1, false), (pool.TotalCount, pool.IdleCount, first.ActiveSelf));
        Assert.Throws<InvalidOperationException>(() => pool.Despawn(first));
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world()
    {
        var parent = _stage.Add(new SceneObject("parent").At(1, 2, 3).Turned(0, 90, 0).Scaled(2));
        var child = new SceneObject("child").At(0, 0, 1).Under(parent).Transform;
        // The child's (0, 0, 1) is doubled by the scale, turned onto the X axis by the 90 degrees
        // and added to (1, 2, 3), giving (3, 2, 3).
        Assert.True(Vector3.Distance(new Vector3(3, 2, 3), child.Position) < 1e-5f);

        child.SetParent(Scenes.Persistent);

        // Under the new parent the local values must equal the former world values, so position,
        // turn and scale now carry what the old parent contributed.
        Assert.True(Vector3.Distance(new Vector3(3, 2, 3), child.LocalPosition) < 1e-5f);
        Assert.Equal(90, child.LocalEulerAngles.Y, 2);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    private sealed class Witness(List<string> log) : Component
    {
        protected override void OnInjected() => Note("injected");

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnUpdate() => Note("update");

        protected override void OnLateUpdate() => Note("late");

        /// <summary>
        /// Reads the object's name when the hook runs, so one class serves all objects.
        /// </summary>
        private void Note(string hook) => log.Add($"{Object.Name}.{hook}");
    }

    private sealed class Faulty : Component
    {
        /// <summary>
        /// Fails on each update, to show that the others are still called.
        /// </summary>
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Ticker(List<string> log) : IInitializable, ITickable, IDisposable
    {
        public void Initialize() => log.Add("initialise");

        public void Tick() => log.Add("tick");

        public void Dispose() => log.Add("dispose");
    }

    private sealed class TickerInstaller(List<string> log) : ObjectInstaller
    {
        public override void Install(Binder binder) => binder.Service<Ticker>().WithArgument(log);
    }
}
