/*
 * Draws humans from the pool of their type and follows each one until it is absorbed or the
 * spawner is disposed. Every spawn stores one combined subscription under its human; visibility
 * events then add the human to a set or take it out, and the set's size is published as the
 * visible count.
 */
namespace Game.Human;

/// <summary>Brings humans out of their pools and counts those on screen.</summary>
public interface IHumanSpawner
{
    ReadOnlyReactiveProperty<int> VisibleCount { get; }

    IHumanFacade Spawn(HumanSpawnData data);
}

/// <inheritdoc cref="IHumanSpawner"/>
public sealed class HumanSpawner(IHumanPools humanPools) : IHumanSpawner, IDisposable
{
    private readonly Dictionary<IHumanFacade, IDisposable> _subscribers = [];
    private readonly HashSet<IHumanFacade> _visible = [];
    private readonly ReactiveProperty<int> _visibleCount = new();

    public ReadOnlyReactiveProperty<int> VisibleCount => _visibleCount;

    public IHumanFacade Spawn(HumanSpawnData data)
    {
        var human = humanPools.GetPool(data.Type).Spawn(data);
        _subscribers[human] = Disposable.Combine(
            human.OnAbsorbed.Subscribe(AbsorbedHandler),
            human.IsObjectVisible.Subscribe(isVisible => Count(human, isVisible))
        );
        return human;
    }

    public void Dispose()
    {
        foreach (var subscriptions in _subscribers.Values)
            subscriptions.Dispose();
        _subscribers.Clear();
    }

    private void AbsorbedHandler(IHumanFacade human)
    {
        // An absorbed human leaves the count here, because once its subscriptions are disposed no
        // visibility event can take it out.
        Count(human, isVisible: false);
        if (_subscribers.Remove(human, out var subscriptions))
            subscriptions.Dispose();
    }

    private void Count(IHumanFacade human, bool isVisible)
    {
        // The set ignores repeats, so two visible events in a row still count one human.
        if (isVisible)
            _visible.Add(human);
        else
            _visible.Remove(human);
        _visibleCount.Value = _visible.Count;
    }
}
