namespace Engine.Tweening;

/// <summary>
/// A change over time. It plays by itself from the moment it is made, unless a <see cref="Sequence"/> takes it,
/// and ends with its owner. Disposing it kills it.
/// </summary>
public abstract class Tween : IDisposable
{
    public const int Forever = -1;

    private float _elapsed;
    private float _overshoot = EaseCurves.DefaultOvershoot;
    private float _period;
    private int _loops = 1;
    private int _loop;
    private bool _isYoyo;
    private bool _isUnscaled;
    private bool _isPaused;
    private bool _isKilled;
    private bool _hasBegun;
    private bool _hasCompleted;
    private Ease _ease;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;

    private protected Tween(Ease ease)
    {
        _ease = ease;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive => !_isKilled && !_hasCompleted && Owner?.IsDestroyed != true;

    public bool IsPlaying => IsActive && !_isPaused;

    internal SceneObject? Owner { get; private protected set; }
    internal bool IsNested { get; set; }
    internal float Delay { get; private set; }
    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : Delay + Duration * _loops;

    /// <summary>The length of one loop.</summary>
    private protected abstract float Duration { get; }

    /// <summary>Calls the action with progress from 0 to 1.</summary>
    public static Tween Progress(float duration, Action<float> apply) => new ProgressTween(duration, apply);

    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        Progress(duration, t => set(float.Lerp(from, to, t)));

    /// <summary>Takes a value from what it is when the tween begins to the target.</summary>
    public static Tween To(Func<float> get, Action<float> set, float target, float duration) =>
        To(get, set, target, duration, float.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 target, float duration) =>
        To(get, set, target, duration, Vector3.Lerp);

    public static Tween To<T>(Func<T> get, Action<T> set, T target, float duration, Func<T, T, float, T> mix) =>
        new ApproachTween<T>(duration, get, set, target, mix);

    /// <summary>Calls the action once, after a wait.</summary>
    public static Tween Call(float delay, Action action) => Progress(delay, _ => { }).OnComplete(action);

    /// <summary>Kills every tween that the node's object owns.</summary>
    public static void KillAll(ISceneNode owner, bool complete = false) =>
        World.Current.Tweens.KillAll(owner.Object, complete);

    /// <summary>A tween eases out quadratically, and a sequence runs evenly, unless told otherwise.</summary>
    public Tween Eased(Ease ease, float overshoot = EaseCurves.DefaultOvershoot, float period = 0)
    {
        (_ease, _overshoot, _period) = (ease, overshoot, period);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Plays it several times, or <see cref="Forever"/>; as a yoyo, every other time backwards.</summary>
    public Tween Looped(int count = Forever, bool yoyo = false)
    {
        (_loops, _isYoyo) = (count, yoyo);
        return this;
    }

    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween OwnedBy(ISceneNode owner)
    {
        Owner = owner.Object;
        return this;
    }

    public Tween OnStart(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _onUpdate += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    public void Pause() => _isPaused = true;

    public void Play() => _isPaused = false;

    /// <summary>Stops it where it is, or with <paramref name="complete"/> jumps to its end first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && _loops != Forever)
            Seek(TotalDuration);
        _isKilled = true;
    }

    void IDisposable.Dispose() => Kill();

    internal void Advance()
    {
        if (!_isPaused && !IsNested)
            Seek(_elapsed += _isUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime);
    }

    internal void Seek(float time)
    {
        if (!IsActive || time < Delay)
            return;
        if (!_hasBegun)
        {
            _hasBegun = true;
            _onStart?.Invoke();
        }

        var isOver = time >= TotalDuration;
        var position =
            isOver ? _loops
            : Duration > 0 ? (time - Delay) / Duration
            : 0;
        var loop = isOver ? _loops - 1 : (int)position;
        if (loop != _loop)
            BeginLoop();
        _loop = loop;
        var t = position - loop;
        Apply(_ease.Evaluate(_isYoyo && loop % 2 == 1 ? 1 - t : t, _overshoot, _period));
        _onUpdate?.Invoke();
        if (!isOver || _isKilled)
            return;
        _hasCompleted = true;
        _onComplete?.Invoke();
    }

    /// <summary>Lets a looping sequence play this again, from the same start value.</summary>
    internal virtual void Rewind() => (_hasBegun, _hasCompleted, _loop) = (false, false, 0);

    private protected virtual void BeginLoop() { }

    private protected abstract void Apply(float progress);

    private sealed class ProgressTween(float duration, Action<float> apply) : Tween(Ease.OutQuad)
    {
        private protected override float Duration => duration;

        private protected override void Apply(float progress) => apply(progress);
    }

    /// <summary>Reads where it starts from when it first moves, and keeps that start when a sequence plays it again.</summary>
    private sealed class ApproachTween<T>(
        float duration,
        Func<T> get,
        Action<T> set,
        T target,
        Func<T, T, float, T> mix
    ) : Tween(Ease.OutQuad)
    {
        private T _start = default!;
        private bool _hasStart;

        private protected override float Duration => duration;

        private protected override void Apply(float progress)
        {
            if (!_hasStart)
                (_start, _hasStart) = (get(), true);
            set(mix(_start, target, progress));
        }
    }
}
