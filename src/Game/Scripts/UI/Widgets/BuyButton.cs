/*
 * Wraps a button, its price label and two currency signs behind setters that do not affect one
 * another; the caller keeps them in agreement.
 */
namespace Game.UI;

/// <summary>A button with a price in meat or gems.</summary>
public sealed class BuyButton : Component
{
    public required Button Button { get; init; }
    public required SceneObject SoftCcySign { get; init; }
    public required SceneObject HardCcySign { get; init; }
    public required Color EnabledBuyButtonTextColor { get; init; }
    public required Color DisabledBuyButtonTextColor { get; init; }
    public required Label PriceText { get; init; }

    public Observable<Unit> OnClick => Button.OnClick;

    public void SetPrice(int price) => PriceText.Text = $"{price}";

    /// <summary>
    /// Hides or shows the button's object, which need not be the one this component sits on.
    /// </summary>
    public void SetActive(bool state) => Button.Object.SetActive(state);

    public void SetHardCcyIconActive(bool state) => HardCcySign.SetActive(state);

    public void SetSoftCcyIconActive(bool state) => SoftCcySign.SetActive(state);

    /// <summary>
    /// Leaves the text colour as it is; SetBuyButtonDisabledColor changes that separately, so a
    /// price can look disabled on a button that still takes clicks.
    /// </summary>
    public void SetInteractable(bool state) => Button.Interactable = state;

    public void SetBuyButtonDisabledColor(bool disabled) =>
        PriceText.Color = disabled ? DisabledBuyButtonTextColor : EnabledBuyButtonTextColor;
}
