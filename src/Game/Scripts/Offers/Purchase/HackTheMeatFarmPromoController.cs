/*
 * Sells meat and gems in amounts that the farm service derives from the cost of farm upgrades.
 * Closing the farm's screen starts the offer, and its own screen then follows the changing cost
 * every second. A purchase stores the amounts of that moment for the approver to grant after the
 * sale.
 */
namespace Game.Offers;

/// <summary>The price of the next farm levels, in meat, and gems: shown when the player leaves the farm's screen.</summary>
public sealed class HackTheMeatFarmPromoController(
    EScreen screenType,
    (ShopProductNames Paying, ShopProductNames NonPaying) productType,
    IIAPService iapService,
    IFarmProductivity farmProductivity,
    IGameProfileManager gameProfileManager,
    IUiNavigator uiNavigator,
    IReadOnlyList<IUiScreen> screens
) : PurchasePromoOfferController(screenType, productType, iapService, gameProfileManager, uiNavigator, screens)
{
    /// <summary>
    /// Set by CalculateReward just before the store opens, so a farm cost that changes during the
    /// purchase does not alter the grant.
    /// </summary>
    public int MeatRewardCount { get; private set; }
    public int GemRewardCount { get; private set; }

    public override BasePromoOfferProfile CurrentProfile => Profile.PromoOfferProfile.HackTheMeatFarmPack;

    /// <summary>A paying player is given two farm levels' worth, a non-paying one a single level's.</summary>
    private (int Meat, int Gems) Current =>
        farmProductivity.GetSummaryCostForUpgradeFarmToLevel(IapService.IsPurchasablePlayer ? 2 : 1);

    public override void Initialize()
    {
        base.Initialize();
        OfferRefresh.While(() => CurrentProfile.IsActive.Value, UpdateView).AddTo(LifetimeDisposable);
    }

    public override void CalculateReward() => (MeatRewardCount, GemRewardCount) = Current;

    public override void Visit(IPromoOfferVisitor visitor) => visitor.Visit(this);

    protected override void InitializeTrigger()
    {
        // With no farm screen in the list nothing can start the offer, though one already active
        // from an earlier run still refreshes and sells.
        if (
            CurrentProfile.IsExpired.Value
            || Screens.FirstOrDefault(screen => screen.Screen == EScreen.Farm) is not { } farm
        )
            return;
        // Only a close that finds the offer neither active nor expired shows it, so later visits
        // to the farm do not restart its time.
        farm.OnClose.Where(_ => !CurrentProfile.IsActive.Value && !CurrentProfile.IsExpired.Value)
            .Subscribe(_ => ShowOffer())
            .AddTo(LifetimeDisposable);
    }

    protected override void UpdateView()
    {
        // One read of Current takes both amounts from the same call, so the meat and gems on
        // screen belong together.
        var (meat, gems) = Current;
        (Screen as IPromoOfferRewardScreen)?.SetReward(meat, gems);
    }
}
