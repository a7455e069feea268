/*
 * Draws one upgrade card and passes on its clicks, leaving every decision to the controller. A
 * redraw runs in a set order: SetMax first clears the extra price labels and settles which buttons
 * may show, SetPrice then brings back the labels that are charged, and SetFreeUpgradeButtonActive
 * last picks between the buy and free buttons. The look of the buy button and its Interactable
 * flag are set separately, so a greyed button can still be clicked.
 */
namespace Game.UI;

/// <inheritdoc cref="IUiUpgradeElementView"/>
public sealed class UiUpgradeElementView : Component, IUiUpgradeElementView
{
    public required Button BuyButton { get; init; }
    public required Sprite ActiveBuyButtonSprite { get; init; }
    public required Sprite InactiveBuyButtonSprite { get; init; }
    public required SceneObject MaxUpgradeBlock { get; init; }
    public required Label PriceText { get; init; }
    public AdditionalCurrencyController? AdditionalFlash { get; init; }
    public required Image UpgradeFill { get; init; }
    public required Button FreeUpgradeButton { get; init; }
    public required SceneObject LockShadow { get; init; }
    public required Label FromTo { get; init; }
    public Label? LevelText { get; init; }
    public required SceneObject SoftCcySign { get; init; }
    public required SceneObject HardCcySign { get; init; }
    public required SceneObject GearCcySign { get; init; }
    public required SceneObject Description { get; init; }
    public required SceneObject MaxDescription { get; init; }
    public required Color EnabledBuyButtonTextColor { get; init; }
    public required Color DisabledBuyButtonTextColor { get; init; }
    public required Color SimpleUpgradeFillColor { get; init; }
    public required Color MaxUpgradeFillColor { get; init; }

    public Observable<Unit> OnBuy => BuyButton.OnClick;
    public Observable<Unit> OnFree => FreeUpgradeButton.OnClick;
    public bool IsBuyButtonDisabled => !BuyButton.Interactable;
    /// <summary>
    /// The controller watches this among its redraw triggers, so a change here redraws the card.
    /// </summary>
    public ReactiveProperty<bool> IsBlocked { get; } = new();

    public void SetPrice(int value) => PriceText.Text = $"{value}";

    public void SetPrice(UpgradeCost[] value)
    {
        // Takes the first Soft or Gears share that costs something, in the order of the array:
        // Soft 0 and Gears 30 put 30 on the button.
        if (value.FirstOrDefault(share => share is { Type: CcyType.Soft or CcyType.Gears, Cost: not 0 }) is { } main)
            PriceText.Text = MoneyConversion.FloatConversion(main.Cost);
        // AdditionalFlash shows a label for a cost above zero and hides it otherwise. It may be
        // absent only if the price has no share outside Soft and Hard.
        foreach (var (type, cost) in value.Where(share => share.Type is not (CcyType.Soft or CcyType.Hard)))
            AdditionalFlash!.SetCost(type, cost);
    }

    public void SetFillAmount(float value) => UpgradeFill.FillAmount = value;

    public void SetActive(bool state) => Object.SetActive(state);

    public void SetCcyIconActive(CcyType type)
    {
        // At most one sign shows; a currency other than these three hides them all.
        SoftCcySign.SetActive(type == CcyType.Soft);
        HardCcySign.SetActive(type == CcyType.Hard);
        GearCcySign.SetActive(type == CcyType.Gears);
    }

    public void SetFreeUpgradeButtonActive(bool state)
    {
        SetUpgradeButtonActive(state);
        SetBuyButtonActive(!state);
    }

    public void SetBuyButtonActive(bool state) => BuyButton.Object.SetActive(state);

    public void SetUpgradeButtonActive(bool state) => FreeUpgradeButton.Object.SetActive(state);

    public void SetMax(bool isMax)
    {
        // The free button goes first, because the check below reads its state: at the top level
        // both buttons must end up hidden.
        if (isMax)
            SetUpgradeButtonActive(false);
        // While the free button is showing it stands in the buy button's place, so the buy button
        // is left as it is.
        if (!FreeUpgradeButton.Object.ActiveSelf)
            SetBuyButtonActive(!isMax);
        MaxUpgradeBlock.SetActive(isMax);
        Description.SetActive(!isMax);
        MaxDescription.SetActive(isMax);
        // Clears labels left from the last price. Calling SetMax after SetPrice would therefore
        // hide the ones just shown.
        AdditionalFlash?.HideAll();
    }

    public void SetFillColor(bool isMax) => UpgradeFill.Color = isMax ? MaxUpgradeFillColor : SimpleUpgradeFillColor;

    public void SetBuyButtonDisabledColor(bool disabled)
    {
        PriceText.Color = PriceColor(!disabled);
        // Only the picture changes. The button still takes clicks, which is how a player who is
        // short reaches the top-up offer.
        BuyButton.Object.Get<Image>().Sprite = disabled ? InactiveBuyButtonSprite : ActiveBuyButtonSprite;
    }

    public void SetBuyButtonInteractable(bool state) => BuyButton.Interactable = state;

    public void SetHasMoneyColor(bool hasMoney)
    {
        SetBuyButtonDisabledColor(!hasMoney);
        LockShadow.SetActive(!hasMoney);
    }

    public void SetHasMoneyButtonInteractable(bool hasMoney) { }

    /// <summary>
    /// Needs AdditionalFlash to be present and to hold a label for this currency.
    /// </summary>
    public void SetAdditionalHasMoney(CcyType type, bool hasMoney) =>
        AdditionalFlash!.SetLabelColor(type, PriceColor(hasMoney));

    public void SetFromToValues(float cur, float next) =>
        FromTo.Text = $"from {MoneyConversion.FloatConversion(cur)} to {Green(MoneyConversion.FloatConversion(next))}";

    /// <summary>
    /// The numbers are printed as they come, so 10 shows as "10%"; a fraction such as 0.1 would
    /// show as "0.1%".
    /// </summary>
    public void SetFromToValuesInPercent(float cur, float next) => FromTo.Text = $"from {cur}% to {Green($"{next}%")}";

    /// <summary>
    /// A card without a LevelText skips this.
    /// </summary>
    public void SetLevel(float current, float next) => LevelText?.Text = Green($"lvl {current}/{next}");

    public void SetLevel(float current) => LevelText?.Text = Green($"lvl {current}");

    /// <summary>
    /// Wraps the text in a rich text tag, so only that piece of the label changes colour.
    /// </summary>
    private static string Green(string text) => $"<color=#22C15C>{text}</color>";

    private Color PriceColor(bool hasMoney) => hasMoney ? EnabledBuyButtonTextColor : DisabledBuyButtonTextColor;
}
