/*
 * Gives card controllers one interface for clicks, showing and price, whatever else a card
 * displays. Derived views add their own labels and icons, and the click stream is the button's
 * own.
 */
namespace Game.UI;

/// <summary>A card that shows a product and its price, and is clicked to buy it.</summary>
public interface IShopCardView
{
    Observable<Unit> OnShopCardClicked { get; }
    Observable<Unit> OnShow { get; }

    void SetPrice(string price, bool isFree);
}

/// <inheritdoc cref="IShopCardView"/>
public abstract class ShopCardViewBase : Component, IShopCardView
{
    private readonly Command _onShow = new();

    public Button Button { get; set; } = null!;
    public Label PriceText { get; set; } = null!;
    public SceneObject? CostCurrencyIcon { get; set; }

    public Observable<Unit> OnShopCardClicked => Button.OnClick;
    public Observable<Unit> OnShow => _onShow;

    public void SetPrice(string price, bool isFree)
    {
        // A free card hides the currency icon, as its text is a countdown or a word and not a
        // cost. Cards without an icon skip this.
        CostCurrencyIcon?.SetActive(!isFree);
        PriceText.Text = price;
    }

    protected static void SetText(Label? text, string value) => text?.Text = value;

    /// <summary>
    /// Fires at each enabling, not just the first.
    /// </summary>
    protected override void OnEnable() => _onShow.Execute();
}
