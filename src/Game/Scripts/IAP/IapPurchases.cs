using ExternalServices;

namespace Game.IAP;

/// <summary>Buys products of the older catalogue and reports how each purchase ended.</summary>
public interface IIapPurchases
{
    /// <summary>Each purchase's product and whether it went through.</summary>
    Observable<(EIapProduct Product, bool Success)> OnPurchaseResult { get; }

    void Purchase(EIapProduct product);
}

/// <summary>
/// The older catalogue's way to the store. The store says nothing of a cancelled purchase, so the only failure
/// reported is a product that the catalogue has no identifier for.
/// </summary>
public sealed class IapPurchases(
    IStore store,
    IIapConfig iapConfig,
    IapDeliver iapDeliver,
    IGameProfileManager gameProfileManager
) : IIapPurchases
{
    private readonly Command<(EIapProduct, bool)> _onPurchaseResult = new();

    public Observable<(EIapProduct Product, bool Success)> OnPurchaseResult => _onPurchaseResult;

    public void Purchase(EIapProduct product)
    {
        if (!iapConfig.TryGetBundle(product, out var bundle))
        {
            Log.Error($"Can't find ID for product: {product}");
            _onPurchaseResult.Execute((product, false));
            return;
        }
        store.Purchase(bundle, sale =>
        {
            iapDeliver.Deliver(sale.Product);
            // The store lets go of the sale only once what it delivered is kept.
            gameProfileManager.Save(onWritten: () => store.Finish(sale));
            _onPurchaseResult.Execute((product, true));
        });
    }
}
