/*
 * Wraps a private dictionary and raises a notice after it is altered: Changed for one key, Cleared
 * for emptying, so watching the whole takes both.
 */
namespace Game.Utilities;

/// <summary>A dictionary that announces its changes.</summary>
public sealed class ReactiveDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _entries = [];
    private readonly Subject<(TKey Key, TValue? Value)> _changed = new();
    private readonly Subject<Unit> _cleared = new();

    /// <summary>Every add, replacement and removal. A removal carries the default value.</summary>
    public Observable<(TKey Key, TValue? Value)> Changed => _changed;
    public Observable<Unit> Cleared => _cleared;
    public IReadOnlyDictionary<TKey, TValue> Entries => _entries;

    public TValue this[TKey key]
    {
        get => _entries[key];
        set
        {
            // Stored before the notice, so handlers reading Entries see the new value; setting an
            // equal value notifies too.
            _entries[key] = value;
            _changed.OnNext((key, value));
        }
    }

    public void Remove(TKey key)
    {
        // An absent key raises nothing.
        if (_entries.Remove(key))
            _changed.OnNext((key, default));
    }

    public void Clear()
    {
        _entries.Clear();
        _cleared.OnNext(Unit.Default);
    }
}
