namespace Game.Offers;

/// <summary>Meat and gems for a new player: shown by the first gate of level 2, or at start once past level 1.</summary>
public sealed class WelcomePackPromoController(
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
    private const int GateLevel = 2;

    public int MeatRewardCount { get; private set; }
    public int GemRewardCount { get; private set; }

    public override BasePromoOfferProfile CurrentProfile => Profile.PromoOfferProfile.WelcomePack;

    // Paying players get more per minute of income, but a non-paying one never less than a solid start.
    private int CurrentMeat => SizedByIncome(gpsService, CcyType.Soft, paying: (900, 400), nonPaying: (400, 900));

    private int CurrentGems => IapService.IsPurchasablePlayer ? 700 : 300;

    public override void Initialize()
    {
        base.Initialize();
        OfferRefresh.While(() => CurrentProfile.IsActive.Value, UpdateView).AddTo(LifetimeDisposable);
        ShowIfPastGate(GateLevel);
    }

    public override void CalculateReward() => (MeatRewardCount, GemRewardCount) = (CurrentMeat, CurrentGems);

    public override void Visit(IPromoOfferVisitor visitor) => visitor.Visit(this);

    protected override void InitializeTrigger() => ShowAtGate(gameEvents, level => level == GateLevel);

    protected override void UpdateView() => (Screen as IPromoOfferRewardScreen)?.SetReward(CurrentMeat, CurrentGems);
}
