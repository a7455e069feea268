namespace Game.IAP;

/// <summary>Sells a product, for gems at once or through the store, and puts what it holds into the profile.</summary>
/// <remarks>
/// One that <see cref="RestoresSales"/> sells nothing: a store product's visit tells the purchase service how to grant
/// a sale of it left over from an earlier run.
/// </remarks>
public sealed class ShopPurchaseApprover(
    GameProfile gameProfile,
    IGameProfileManager gameProfileManager,
    IGPSService gpsService,
    IIAPService iapService,
    IShopAmplificationConfig amplificationConfig,
    IUiNavigator? uiNavigator = null
) : IPurchaseVisitor
{
    public bool RestoresSales { get; init; }

    public void Visit(ShopResourceModel model)
    {
        if (model.Cost > gameProfile.HardCurrency.Value || model.Currency == CcyType.None)
            return;
        gameProfile.Credit(model.Currency, (int)model.CalculateAmount(gpsService));
        gameProfile.HardCurrency.Value -= (int)model.Cost;
        gameProfileManager.Save();
    }

    public void Visit(ShopAmplificationModel model) => amplificationConfig.TryBuyUpgrade(model.EUpgradeType);

    public void Visit(ShopSpecialOfferModel model) => Sell(model, () =>
        {
            gameProfile.HardCurrency.Add(model.GemCount);
            gameProfile.LightBlueFlash.Add(model.BlueFlashCount);
            gameProfile.PurpleFlash.Add(model.PurpleFlashCount);
            GrantMeatAndGears(model);
            gameProfile.Offer.StarterOfferProduct.Value = true;
        });

    public void Visit(ShopCrystalModel model) => Sell(model, () => gameProfile.HardCurrency.Add((long)model.GemCount));

    public void Visit(ShopSetsModel model) => Sell(model, () =>
        {
            gameProfile.HardCurrency.Add((long)model.GemCount);
            GrantMeatAndGears(model);
        });

    public void Visit(ShopKeysModel model) => Sell(model, () =>
        {
            var key = SkipKeys.In(model.Type.ToString());
            if (key == CcyType.None)
                return;
            if (model.Count > 0)
                gameProfile.Credit(key, model.Count);
            else
                gameProfile.Offer.Endless(key).Value = true;
        });

    public void Visit(ShopBattlePassBundleModel model) =>
        Sell(model, () => GrantPoints(model.BattlePassValueCount, model.GemCount));

    public void Visit(ShopBattlePassModel model) => Sell(model, () =>
        {
            GrantPoints(model.BattlePassValueCount, model.GemCount);
            var pass = gameProfile.PromoOfferProfile.BionicPass;
            pass.IsBattlePassActive.Value |= model.IsActivateBattlePass;
            pass.IsBattlePassCompassActive.Value |= model.IsActivateCompass;
        });

    /// <summary>Grants a plan that the store has already sold.</summary>
    public void Visit(ShopSubscriptionModel model)
    {
        // The date comes first: the daily reward reads it as soon as the flag is up.
        gameProfile.Offer.SubscriptionPurchaseDate = Clock.Now;
        gameProfile.Offer.IsSubscribed.Value = true;
        uiNavigator?.Close(EScreen.Subscribe);
        gameProfileManager.Save();
    }

    private void Sell(ShopModelBase model, Action grant)
    {
        void GrantAndSave()
        {
            grant();
            gameProfileManager.Save();
        }

        if (RestoresSales)
            iapService.Restore(model.Type, GrantAndSave);
        else
            iapService.Purchase(model.Type, GrantAndSave);
    }

    private void GrantMeatAndGears(ShopModelBase model)
    {
        gameProfile.SoftCurrency.Add((long)model.CalculateMeat(gpsService));
        gameProfile.GearsCurrency.Add((long)model.CalculateGear(gpsService));
    }

    private void GrantPoints(int points, int gems)
    {
        gameProfile.BattlePassValue.Add(points);
        gameProfile.HardCurrency.Add(gems);
    }
}
