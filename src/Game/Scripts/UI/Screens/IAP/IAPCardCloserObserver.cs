namespace Game.UI;

/// <summary>Takes cards off sale once the player owns all of some products that are bought only once.</summary>
public sealed class IAPCardCloserObserver : Component
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    public required IReadOnlyList<ShopProductNames> ProductForObserve { get; init; }
    public required IReadOnlyList<SceneObject> ObjectForClose { get; init; }

    protected override void OnFirstFrame()
    {
        var owned = Observable
            .CombineLatest(ProductForObserve.DefaultIfEmpty().Select(IsOwned).ToList())
            .Select(flags => flags.All(flag => flag));
        // Only what follows a single product comes back on sale.
        owned
            .Where((isOwned, change) => isOwned || change == 0 || ProductForObserve.Count == 1)
            .Subscribe(SetClosed)
            .AddTo(this);
    }

    private void SetClosed(bool isClosed)
    {
        foreach (var card in ObjectForClose)
            card.SetActive(!isClosed);
    }

    private Observable<bool> IsOwned(ShopProductNames product) =>
        _gameProfile.FlagsOf(product) is [var flag] ? flag : throw new ArgumentOutOfRangeException(nameof(product));
}
