/*
 * Sells a pack of gears and gems, with the gears sized by the player's gears income. A catch that
 * passes the trigger's filter shows the offer, and while it is active its screen is redrawn every
 * second with the current amounts. A purchase copies those amounts into the two counts before the
 * store opens, and the approver reads the counts once the sale succeeds.
 */
namespace Game.Offers;

/// <summary>
/// Gears and gems for a player who has started on the black market: shown when a human that carries gears is caught.
/// </summary>
public sealed class HackTheBlackMarketPromoController(
    EScreen screenType,
    (ShopProductNames Paying, ShopProductNames NonPaying) productType,
    IIAPService iapService,
    IGPSService gpsService,
    GameEvents gameEvents,
    IGameProfileManager gameProfileManager,
    IUiNavigator uiNavigator,
    IReadOnlyList<IUiScreen> screens
) : PurchasePromoOfferController(screenType, productType, iapService, gameProfileManager, uiNavigator, screens)
{
    private const int FirstLevel = 3;

    /// <summary>
    /// Both counts stay at zero until CalculateReward runs, so it has to come before any Visit.
    /// </summary>
    public int GearsRewardCount { get; private set; }
    public int GemRewardCount { get; private set; }

    public override BasePromoOfferProfile CurrentProfile => Profile.PromoOfferProfile.HackTheBlackMarketPack;

    /// <summary>
    /// Factor and floor are equal, so the floor decides whenever the income is below 1: a
    /// non-paying player earning 0.5 gets 1100 rather than 550, and one earning 2 gets 2200.
    /// </summary>
    private int CurrentGears => SizedByIncome(gpsService, CcyType.Gears, paying: (500, 500), nonPaying: (1100, 1100));

    private int CurrentGems => IapService.IsPurchasablePlayer ? 550 : 250;

    public override void Initialize()
    {
        base.Initialize();
        OfferRefresh.While(() => CurrentProfile.IsActive.Value, UpdateView).AddTo(LifetimeDisposable);
    }

    public override void CalculateReward() => (GearsRewardCount, GemRewardCount) = (CurrentGears, CurrentGems);

    public override void Visit(IPromoOfferVisitor visitor) => visitor.Visit(this);

    protected override void InitializeTrigger()
    {
        if (CurrentProfile.IsExpired.Value)
            return;
        // The flags are tested again at each catch, because the offer can be shown or bought after
        // this subscription. A purchase clears IsActive, so only IsExpired then keeps the offer
        // from returning.
        gameEvents
            .OnEdibleAbsorbed.Where(edible =>
                edible.Params.Gears > 0
                && Profile.HeroLevel.Value >= FirstLevel
                && Profile.Analytics.IsFirstBlackMarketUpgradeSend
                && !CurrentProfile.IsActive.Value
                && !CurrentProfile.IsExpired.Value
            )
            .Subscribe(_ => ShowOffer())
            .AddTo(LifetimeDisposable);
    }

    protected override void UpdateView() => (Screen as IPromoOfferRewardScreen)?.SetReward(CurrentGears, CurrentGems);
}
