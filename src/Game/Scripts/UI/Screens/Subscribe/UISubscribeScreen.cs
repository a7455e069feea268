/*
 * Shows the plans and reports the player's choice without remembering it. Clicks on the selectors
 * and the default choice both go out through OnSubscriptionSelect, and the listener answers with
 * SelectPlan, which moves the outline. Buying is only reported, as a click that names no plan, so
 * the listener has to keep the latest choice.
 */
namespace Game.UI;

/// <summary>The three plans side by side, what every subscriber gets, and the button that subscribes.</summary>
public interface IUISubscribeScreen : IUiScreen
{
    Observable<ShopProductNames> OnSubscriptionSelect { get; }
    Observable<Unit> OnBuyClick { get; }

    void SetPermanentGemReward(int value);
    void SetDailyGemReward(int value);
    void SetDailySkippitsCount(int value);

    /// <summary>Chooses the week plan, as if the player had.</summary>
    void SelectDefaultPlan();
    void SelectPlan(ShopProductNames product);
    void SetPlanData(ShopProductNames product, string price);
}

/// <inheritdoc cref="IUISubscribeScreen"/>
public sealed class UISubscribeScreen : UiScreen, IUISubscribeScreen
{
    private const ShopProductNames DefaultPlan = ShopProductNames.WeekSubscription;

    private readonly Command<ShopProductNames> _onSubscriptionSelect = new();

    public required Button SubscribeButton { get; init; }
    public required IReadOnlyList<SubscribeSelectorView> Selectors { get; init; }
    public required Label GemReward { get; init; }
    public required Label GemRewardDaily { get; init; }
    public required Label SkippitsCount { get; init; }

    public Observable<ShopProductNames> OnSubscriptionSelect => _onSubscriptionSelect;
    public Observable<Unit> OnBuyClick => SubscribeButton.OnClick;

    public void SetPermanentGemReward(int value) => GemReward.Text = $"{value}";

    public void SetDailyGemReward(int value) => GemRewardDaily.Text = $"{value}";

    public void SetDailySkippitsCount(int value) => SkippitsCount.Text = $"x{value} resource of all types";

    public void SelectDefaultPlan()
    {
        SelectPlan(DefaultPlan);
        // Announced as well as drawn, so that a listener records the plan just as it would after a
        // click.
        _onSubscriptionSelect.Execute(DefaultPlan);
    }

    public void SelectPlan(ShopProductNames product)
    {
        // Goes through all the selectors, so the outline leaves the old plan as it reaches the new
        // one.
        foreach (var selector in Selectors)
            selector.SetSelectState(selector.Type == product);
    }

    public void SetPlanData(ShopProductNames product, string price)
    {
        // Throws if no selector has this product as its Type.
        var selector = Selectors.First(selector => selector.Type == product);
        // The title comes from the enum name, so WeekSubscription shows as "Week". It is set
        // before the price, whose text repeats it.
        selector.SetPeriodTitle(product.ToString().Replace("Subscription", ""));
        selector.SetPrice(price);
        selector.ShowHideTrialPeriodNotification(product == DefaultPlan);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Selectors.Select(selector => selector.OnSelect).Merge().Subscribe(_onSubscriptionSelect.Execute).AddTo(this);
    }
}
