namespace Engine;

/// <summary>Hears of colliders that enter and leave a trigger: its own object's, or one its collider meets.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>The two have moved apart. A collider that is disabled or destroyed leaves without a word.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>Hears of solid colliders that its object's solid collider runs into.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);
}

public readonly record struct Collision(Collider Other);

/// <summary>Remembers which colliders touch, and reports what has changed from one step to the next.</summary>
internal sealed class Contacts
{
    private Touches _now = new();
    private Touches _before = new();

    public void Note(Collider a, Collider b) =>
        _now.Add(new Touch(a, b, Touch.KeyOf(a, b), a.IsTrigger || b.IsTrigger));

    public void Report()
    {
        foreach (var touch in _before.InOrder)
        {
            if (touch.IsTrigger && !_now.Contains(touch))
                Tell<ITriggerListener>(touch, static (listener, other) => listener.OnTriggerExit(other));
        }
        foreach (var touch in _now.InOrder)
        {
            if (_before.Contains(touch))
                continue;
            if (touch.IsTrigger)
                Tell<ITriggerListener>(touch, static (listener, other) => listener.OnTriggerEnter(other));
            else
                Tell<ICollisionListener>(touch, static (listener, other) => listener.OnCollisionEnter(new(other)));
        }
        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    private static void Tell<T>(Touch touch, Action<T, Collider> tell)
    {
        // An earlier listener may have switched one of the two off.
        if (!touch.IsAlive)
            return;
        Tell(touch.A, touch.B, tell);
        Tell(touch.B, touch.A, tell);
    }

    private static void Tell<T>(Collider own, Collider other, Action<T, Collider> tell)
    {
        var components = own.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T listener)
                Log.Guard((tell, listener, other), static call => call.tell(call.listener, call.other));
        }
    }

    /// <summary>Two colliders, known by their tickets: one that is switched off and on again touches anew.</summary>
    private readonly record struct Touch(Collider A, Collider B, (int, int) Key, bool IsTrigger)
    {
        public bool IsAlive => Key == KeyOf(A, B);

        public static (int, int) KeyOf(Collider a, Collider b) =>
            (Math.Min(a.Entry.Ticket, b.Entry.Ticket), Math.Max(a.Entry.Ticket, b.Entry.Ticket));
    }

    private sealed class Touches
    {
        private readonly HashSet<(int, int)> _set = [];

        public List<Touch> InOrder { get; } = [];

        public bool Contains(Touch touch) => _set.Contains(touch.Key);

        public void Add(Touch touch)
        {
            if (_set.Add(touch.Key))
                InOrder.Add(touch);
        }

        public void Clear()
        {
            _set.Clear();
            InOrder.Clear();
        }
    }
}
