namespace Game.UI;

/// <summary>The card on which one upgrade is shown and bought.</summary>
public interface IUiUpgradeElementView : IBlockable
{
    Observable<Unit> OnBuy { get; }
    Observable<Unit> OnFree { get; }
    bool IsBuyButtonDisabled { get; }

    void SetPrice(int value);

    /// <summary>Meat, or failing that gears, goes on the button; the other currencies get labels of their own.</summary>
    void SetPrice(UpgradeCost[] value);
    void SetFillAmount(float value);
    void SetActive(bool state);
    void SetCcyIconActive(CcyType type);

    /// <summary>Puts the free button in the buy button's place, or the other way round.</summary>
    void SetFreeUpgradeButtonActive(bool state);
    void SetBuyButtonActive(bool state);
    void SetUpgradeButtonActive(bool state);
    void SetMax(bool isMax);
    void SetFillColor(bool isMax);
    void SetBuyButtonDisabledColor(bool disabled);
    void SetBuyButtonInteractable(bool state);
    void SetHasMoneyColor(bool hasMoney);

    /// <summary>Changes nothing: a click that cannot pay leads to the top-up offer.</summary>
    void SetHasMoneyButtonInteractable(bool hasMoney);
    void SetAdditionalHasMoney(CcyType type, bool hasMoney);
    void SetFromToValues(float cur, float next);
    void SetFromToValuesInPercent(float cur, float next);
    void SetLevel(float current, float next);
    void SetLevel(float current);
}
