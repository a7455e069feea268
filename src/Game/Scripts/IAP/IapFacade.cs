/*
 * Answers price questions about the older catalogue by translating a product into its store
 * identifier and looking that up in the store. It reports itself ready only when the store is up
 * and SelectPricesAB has run, in whichever order these happen. Every getter goes through Find, and
 * replaces a missing product with a fallback value of its own.
 */
using ExternalServices;

namespace Game.IAP;

/// <summary>The store's prices for the older catalogue. A product that cannot be found is logged, never thrown.</summary>
public interface IIapFacade
{
    /// <summary>The store is up and the price set has been chosen.</summary>
    ReadOnlyReactiveProperty<bool> IsInitialized { get; }

    /// <summary>Chooses the price set from the remote settings. Only the first call of a run counts.</summary>
    void SelectPricesAB();
    string GetLocalizedPriceString(EIapProduct product);
    decimal GetLocalizedPrice(EIapProduct product);
    string GetLocalizedIcoCurrencyCode(EIapProduct product);
    int GetPayoutQuantity(EIapProduct product);
}

/// <inheritdoc cref="IIapFacade"/>
public sealed class IapFacade(IRemoteConfig remoteConfig, IIapConfig iapConfig, IStore store)
    : IIapFacade,
        IInitializable,
        IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly ReactiveProperty<bool> _arePricesSelected = new();
    private readonly ReactiveProperty<bool> _isInitialized = new();

    public ReadOnlyReactiveProperty<bool> IsInitialized => _isInitialized;

    /// <summary>
    /// Only a true result passes the filter, so readiness never drops back to false once reached.
    /// </summary>
    public void Initialize() =>
        store
            .IsInitialized.CombineLatest(_arePricesSelected, (storeIsUp, selected) => storeIsUp && selected)
            .Where(ready => ready)
            .Subscribe(_ => _isInitialized.Value = true)
            .AddTo(_lifetimeDisposables);

    public void Dispose() => _lifetimeDisposables.Clear();

    public void SelectPricesAB()
    {
        if (_arePricesSelected.Value)
            return;
        // The price set goes in before the flag, because raising the flag can make IsInitialized
        // true at once, and its listeners may ask for prices straight away.
        iapConfig.SetPricesAB(remoteConfig.IsNewIapPrices);
        _arePricesSelected.Value = true;
    }

    public string GetLocalizedPriceString(EIapProduct product) => Find(product)?.LocalizedPriceString ?? "ERROR";

    /// <summary>
    /// A result of -1 means that the product was not found, so callers must not treat it as a
    /// price.
    /// </summary>
    public decimal GetLocalizedPrice(EIapProduct product) => Find(product)?.LocalizedPrice ?? -1;

    public string GetLocalizedIcoCurrencyCode(EIapProduct product) => Find(product)?.IsoCurrencyCode ?? "";

    /// <summary>
    /// Math.Round takes halves to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. A missing
    /// product gives -1.
    /// </summary>
    public int GetPayoutQuantity(EIapProduct product) => (int)Math.Round(Find(product)?.PayoutQuantity ?? -1);

    private StoreProduct? Find(EIapProduct product)
    {
        if (!iapConfig.TryGetBundle(product, out var bundle))
        {
            Log.Error($"Can't find ID for product: {product}");
            return null;
        }

        var found = store.Find(bundle);
        if (found is null)
            Log.Error($"No product in catalog with id: {bundle} ({product}).");
        return found;
    }
}
