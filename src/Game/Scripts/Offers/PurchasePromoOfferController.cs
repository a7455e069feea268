namespace Game.Offers;

/// <summary>
/// An offer that sells one store product, the paying or the non-paying player's variant. What it grants is frozen by
/// <see cref="CalculateReward"/> before the store opens, so that the player gets what the screen showed.
/// </summary>
public abstract class PurchasePromoOfferController(
    EScreen screenType,
    (ShopProductNames Paying, ShopProductNames NonPaying) productType,
    IIAPService iapService,
    IGameProfileManager gameProfileManager,
    IUiNavigator uiNavigator,
    IReadOnlyList<IUiScreen> screens
) : PromoOfferBaseController(screenType, gameProfileManager, uiNavigator, screens)
{
    protected (ShopProductNames Paying, ShopProductNames NonPaying) ProductType => productType;
    protected IIAPService IapService => iapService;

    /// <summary>
    /// A reward sized by what the player earns of a currency: the income times a factor, and never below a floor,
    /// with one pair for a paying player and one for a non-paying one.
    /// </summary>
    protected int SizedByIncome(
        IGPSService gpsService,
        CcyType currency,
        (float Factor, float Floor) paying,
        (float Factor, float Floor) nonPaying
    )
    {
        var (factor, floor) = IapService.IsPurchasablePlayer ? paying : nonPaying;
        return (int)Math.Max(gpsService.GetGPSValueFor(currency) * factor, floor);
    }

    /// <summary>Whether the offer sells the paying player's variant: as the player is now, unless it says otherwise.</summary>
    protected virtual bool IsForPaying => Profile.Offer.IsPurchasableUser.Value;

    /// <summary>The product of the segment that the offer sells to.</summary>
    protected ShopProductNames CurrentProduct => IsForPaying ? productType.Paying : productType.NonPaying;

    /// <summary>Whether the offer's products are granted by the offer; the battle pass's are the shop's.</summary>
    protected virtual bool GrantsItsProducts => true;

    public override void Initialize()
    {
        base.Initialize();
        if (GrantsItsProducts)
        {
            iapService.Restore(productType.Paying, RestoreSale);
            iapService.Restore(productType.NonPaying, RestoreSale);
        }
        if (Screen is not { } screen)
            return;
        screen
            .OnOpen.Subscribe(() => screen.SetUseButtonText(iapService.GetPrice(CurrentProduct)))
            .AddTo(LifetimeDisposable);
        Profile
            .Offer.IsPurchasableUser.Subscribe(_ => screen.SetUseButtonText(iapService.GetPrice(CurrentProduct)))
            .AddTo(LifetimeDisposable);
    }

    public override void Use() => Purchase(CurrentProduct);

    public override void Visit(IPromoOfferVisitor visitor) { }

    /// <summary>Grants the offer and ends it; a bought offer never shows again.</summary>
    public virtual void ApproveReward()
    {
        Visit(RewardApprover);
        End();
    }

    /// <summary>Ends the offer for good and puts its screen away.</summary>
    protected void End()
    {
        CurrentProfile.IsActive.Value = false;
        CurrentProfile.IsExpired.Value = true;
        UiNavigator.Close(ScreenType);
    }

    /// <summary>Freezes what the offer will grant.</summary>
    public virtual void CalculateReward() { }

    /// <summary>A sale of an earlier run, granted as the offer stands now.</summary>
    protected virtual void RestoreSale()
    {
        CalculateReward();
        ApproveReward();
    }

    /// <summary>Sends the player to the store for the product; only a purchase that succeeds grants.</summary>
    protected void Purchase(ShopProductNames product)
    {
        CalculateReward();
        iapService.Purchase(product, ApproveReward);
    }
}
