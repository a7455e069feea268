/*
 * Fills in the rewards once, at start, and the prices each time the screen opens. A choice arrives
 * through OnSubscriptionSelect, is kept in _currentPlan and is drawn with SelectPlan. The buy
 * button then purchases the kept plan, and the purchase callback hands that plan's offer to the
 * approver.
 */
namespace Game.UI;

/// <summary>Lets the player choose a plan and subscribe to it through the store.</summary>
public sealed class UISubscribeScreenController(
    IUISubscribeScreen screen,
    ShopConfig shopConfig,
    IIAPService iapService,
    IGameProfileManager gameProfileManager,
    IShopAmplificationConfig amplificationConfig,
    IGPSService gpsService,
    IUiNavigator uiNavigator
) : IInitializable, IDisposable
{
    private static readonly ShopProductNames[] Plans =
    [
        ShopProductNames.WeekSubscription,
        ShopProductNames.MonthSubscription,
        ShopProductNames.YearSubscription,
    ];

    private readonly CompositeDisposable _lifetimeDisposable = [];
    private ShopPurchaseApprover _purchaseApprover = null!;
    private ShopProductNames _currentPlan;

    public void Initialize()
    {
        _purchaseApprover = new ShopPurchaseApprover(
            gameProfileManager.GameProfile,
            gameProfileManager,
            gpsService,
            iapService,
            amplificationConfig,
            uiNavigator
        );
        // Every plan pays what the month plan holds.
        var rewards = (ShopSubscriptionModel)shopConfig.Offers[ShopProductNames.MonthSubscription];
        screen.SetDailyGemReward(rewards.DailyGemReward);
        screen.SetDailySkippitsCount(rewards.DailySkippitsCount);
        screen.SetPermanentGemReward(rewards.PermanentGemReward);
        screen
            .OnSubscriptionSelect.Subscribe(plan =>
            {
                _currentPlan = plan;
                // SelectPlan only redraws the outlines and announces nothing, so this does not
                // call itself again.
                screen.SelectPlan(plan);
            })
            .AddTo(_lifetimeDisposable);
        screen.OnBuyClick.Subscribe(Buy).AddTo(_lifetimeDisposable);
        // Has to follow the subscription above, which is the one place that sets _currentPlan;
        // otherwise a player who buys without choosing would have no week plan recorded.
        screen.SelectDefaultPlan();
        screen.OnOpen.Subscribe(ShowPrices).AddTo(_lifetimeDisposable);
    }

    public void Dispose() => _lifetimeDisposable.Clear();

    private void Buy()
    {
        // Copied so that the callback grants the plan that was bought, even if the player picks
        // another before it runs.
        var plan = _currentPlan;
        iapService.Purchase(plan, () => shopConfig.Offers[plan].Visit(_purchaseApprover));
    }

    private void ShowPrices()
    {
        foreach (var plan in Plans)
            screen.SetPlanData(plan, iapService.GetPrice(plan));
    }
}
