namespace Game.IAP;

/// <summary>
/// Grants the shop's store products that were sold in an earlier run and never granted for good. It waits for the
/// island to load, by when every offer has said how to grant its own products, which come first.
/// </summary>
public sealed class ShopSalesRestorer(
    ShopConfig shopConfig,
    IIAPService iapService,
    GameProfile gameProfile,
    IGameProfileManager gameProfileManager,
    IGPSService gpsService,
    IShopAmplificationConfig amplificationConfig,
    IGcLevel gcLevel
) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposable = [];

    public void Initialize() => gcLevel.OnLoadingComplete.Take(1).Subscribe(_ => Restore()).AddTo(_lifetimeDisposable);

    public void Dispose() => _lifetimeDisposable.Dispose();

    private void Restore()
    {
        var grants = new ShopPurchaseApprover(
            gameProfile,
            gameProfileManager,
            gpsService,
            iapService,
            amplificationConfig
        );
        var restorer = new ShopPurchaseApprover(
            gameProfile,
            gameProfileManager,
            gpsService,
            iapService,
            amplificationConfig
        )
        {
            RestoresSales = true,
        };
        foreach (var model in shopConfig.Offers.Values.Where(model => !model.IsCanBuyByHard))
        {
            // A plan's grant follows its sale directly, with no store in between.
            if (model is ShopSubscriptionModel plan)
                iapService.Restore(plan.Type, () => plan.Visit(grants));
            else
                model.Visit(restorer);
        }
        iapService.RestoreUnfinished();
    }
}
