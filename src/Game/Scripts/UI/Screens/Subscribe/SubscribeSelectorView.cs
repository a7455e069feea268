/*
 * Turns a click on one plan's button into a selection that carries its Type, and draws what the
 * plans screen tells it. A click does not move the outline; that waits for SetSelectState.
 */
namespace Game.UI;

/// <summary>One plan's button on the plans screen: its period, its price and whether it is the chosen one.</summary>
public sealed class SubscribeSelectorView : Component
{
    private readonly Command<ShopProductNames> _onSelect = new();

    public required ShopProductNames Type { get; init; }
    public required Button SelectButton { get; init; }
    public required SceneObject SelectionOutline { get; init; }
    public required Label Period { get; init; }
    public required Label Price { get; init; }
    public required SceneObject TrialPeriodTitle { get; init; }

    public Observable<ShopProductNames> OnSelect => _onSelect;

    public void SetSelectState(bool state) => SelectionOutline.SetActive(state);

    public void ShowHideTrialPeriodNotification(bool state) => TrialPeriodTitle.SetActive(state);

    public void SetPeriodTitle(string period) => Period.Text = period;

    /// <summary>
    /// Reads the period back from its label, so SetPeriodTitle must run first: "Week" and "$5" give
    /// "then $5 a Week".
    /// </summary>
    public void SetPrice(string price) => Price.Text = $"then {price} a {Period.Text}";

    protected override void OnCreate() => SelectButton.OnClick.Subscribe(() => _onSelect.Execute(Type)).AddTo(this);
}
