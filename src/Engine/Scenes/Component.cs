using System.Reflection;
using R3;

namespace Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its scene data are init properties, its services are
/// <see cref="Injection.InjectAttribute"/> fields, and it acts by overriding the hooks it needs.
/// </summary>
public abstract class Component : ISceneNode
{
    private static readonly Dictionary<Type, FramePhase[]> PhasesByType = [];
    private CompositeDisposable? _subscriptions;
    private int _index;
    private int _enlistedPhases;
    private bool _isCreated;
    private bool _isStarted;

    public SceneObject Object
    {
        get => field ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");
        private set;
    }

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
                SyncRunning();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Its first frame has begun: it has been part of the world for at least the frame that is under way.</summary>
    internal bool IsStarted => _isStarted;

    internal CompositeDisposable Subscriptions => _subscriptions ??= [];

    /// <summary>
    /// Runs the routine up to its first wait and goes on with it frame by frame until the object is deactivated.
    /// On an inactive object nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => World.Current.Routines.StopAll(this);

    /// <summary>Its injected fields are set. Runs on inactive objects too, before every other hook.</summary>
    protected internal virtual void OnInjected() { }

    /// <summary>Its object is active for the first time.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Its own object has been switched on or off where its parents show, so it has come or gone from view.</summary>
    internal virtual void OnSwitched(bool on) { }

    /// <summary>Only for a component that has been created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The turns of a frame that this component takes.</summary>
    private protected virtual FramePhase[] Phases
    {
        get
        {
            if (!PhasesByType.TryGetValue(GetType(), out var phases))
                PhasesByType[GetType()] = phases = [.. DiscoverPhases().Distinct()];
            return phases;
        }
    }

    internal static int CompareOrder(Component a, Component b) =>
        a.Object == b.Object ? a._index.CompareTo(b._index) : Transform.CompareOrder(a.Transform, b.Transform);

    internal void AttachTo(SceneObject owner, int index) => (Object, _index) = (owner, index);

    internal void EnsureCreated()
    {
        if (_isCreated || !Object.ActiveInHierarchy)
            return;
        _isCreated = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    internal void SyncRunning()
    {
        if (IsRunning == (_isCreated && Enabled && Object.ActiveInHierarchy))
            return;
        IsRunning = !IsRunning;
        if (!IsRunning)
        {
            Log.Guard(this, static self => self.OnDisable());
            return;
        }

        var scheduler = World.Current.Scheduler;
        if (!_isStarted)
            scheduler.AwaitFirstFrame(this);
        foreach (var phase in Phases)
        {
            if ((_enlistedPhases & Bit(phase)) == 0)
                scheduler.Enlist(this, phase);
            _enlistedPhases |= Bit(phase);
        }
        Log.Guard(this, static self => self.OnEnable());
    }

    internal void EnsureStarted()
    {
        if (_isStarted || !IsRunning)
            return;
        _isStarted = true;
        Log.Guard(this, static self => self.OnFirstFrame());
    }

    /// <summary>Returns whether the component wants its next turn too.</summary>
    internal bool TakeTurn(FramePhase phase)
    {
        if (!IsRunning)
        {
            _enlistedPhases &= ~Bit(phase);
            return false;
        }
        try
        {
            if (_isStarted)
                Act(phase);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return true;
    }

    internal void EndSubscriptions() => Log.Guard(Subscriptions, static subscriptions => subscriptions.Dispose());

    internal void NotifyDestroyed()
    {
        if (_isCreated)
            Log.Guard(this, static self => self.OnDestroy());
    }

    private protected virtual void Act(FramePhase phase)
    {
        if (this is IPhased phased && phased.Phase == phase)
            phased.Step();
        else if (phase == FramePhase.Update)
            OnUpdate();
        else if (phase == FramePhase.FixedUpdate)
            OnFixedUpdate();
        else
            OnLateUpdate();
    }

    private static int Bit(FramePhase phase) => 1 << (int)phase;

    private IEnumerable<FramePhase> DiscoverPhases()
    {
        if (Overrides(nameof(OnFixedUpdate)))
            yield return FramePhase.FixedUpdate;
        if (Overrides(nameof(OnUpdate)))
            yield return FramePhase.Update;
        if (Overrides(nameof(OnLateUpdate)))
            yield return FramePhase.LateUpdate;
        if (this is IPhased phased)
            yield return phased.Phase;
    }

    private bool Overrides(string hook) =>
        GetType().GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Component);
}
