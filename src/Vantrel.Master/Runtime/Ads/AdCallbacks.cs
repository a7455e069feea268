namespace Vantrel.Master;

/// <summary>Handlers filed by ad kind. One given for a set of kinds is filed under each of them.</summary>
internal sealed class AdCallbacks<THandler>
    where THandler : Delegate
{
    private readonly Dictionary<AdType, THandler?> _handlers = [];

    public THandler? this[AdType kind] => _handlers.GetValueOrDefault(kind);

    public void Add(AdType kinds, THandler handler) => Change(kinds, handler, Delegate.Combine);

    public void Remove(AdType kinds, THandler handler) => Change(kinds, handler, Delegate.Remove);

    private void Change(AdType kinds, THandler handler, Func<Delegate?, Delegate?, Delegate?> change)
    {
        foreach (var kind in Enum.GetValues<AdType>().Where(kind => kinds.HasFlag(kind)))
            _handlers[kind] = (THandler?)change(this[kind], handler);
    }
}
