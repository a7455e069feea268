namespace Game.Offers;

/// <summary>
/// A pack that comes back on the first day of every month, unless it was bought: shown at start or by a level-up on
/// that day.
/// </summary>
public sealed class NewMonthOfferController(
    EScreen screenType,
    (ShopProductNames Paying, ShopProductNames NonPaying) productType,
    IIAPService iapService,
    IGPSService gpsService,
    IGameProfileManager gameProfileManager,
    IUiNavigator uiNavigator,
    IReadOnlyList<IUiScreen> screens
) : PurchasePromoOfferController(screenType, productType, iapService, gameProfileManager, uiNavigator, screens)
{
    public int MeatRewardCount { get; private set; }
    public int GemRewardCount { get; private set; }

    public override BasePromoOfferProfile CurrentProfile => Profile.PromoOfferProfile.NewMonthPack;

    private static bool IsFirstOfMonth => Clock.Now.Day == 1;

    private int CurrentMeat => SizedByIncome(gpsService, CcyType.Soft, paying: (150, 150), nonPaying: (1500, 1500));

    private int CurrentGems => IapService.IsPurchasablePlayer ? 1250 : 150;

    public override void Initialize()
    {
        base.Initialize();
        OfferRefresh.While(() => CurrentProfile.IsRunning, UpdateView).AddTo(LifetimeDisposable);
    }

    public override void CalculateReward() => (MeatRewardCount, GemRewardCount) = (CurrentMeat, CurrentGems);

    public override void Visit(IPromoOfferVisitor visitor) => visitor.Visit(this);

    protected override void InitializeTrigger()
    {
        var offer = CurrentProfile;
        // Only a pack that ran out unbought comes back; a bought one is no longer active.
        if (offer.IsActive.Value && offer.IsExpired.Value && IsFirstOfMonth)
            (offer.IsActive.Value, offer.IsExpired.Value, offer.ShowDate) = (false, false, Clock.Now);
        if (offer.IsExpired.Value || offer.IsActive.Value)
            return;
        if (Profile.HeroLevel.Value > 1 && IsFirstOfMonth)
            ShowOffer();

        // A pack bought today is expired, and must not come back with the next level.
        Profile
            .HeroLevel.Pairwise()
            .Where(levels =>
                levels.Current != levels.Previous
                && levels.Current >= 2
                && IsFirstOfMonth
                && !offer.IsActive.Value
                && !offer.IsExpired.Value
            )
            .Subscribe(_ => ShowOffer())
            .AddTo(LifetimeDisposable);
    }

    protected override void UpdateView() => (Screen as IPromoOfferRewardScreen)?.SetReward(CurrentMeat, CurrentGems);
}
