namespace Game.UI;

/// <summary>A popup that sells one product of the older catalogue.</summary>
public interface IUiPopupBaseScreen : IUiScreen
{
    Observable<Unit> OnBuy { get; }

    void SetPriceString(string price);

    /// <summary>Veils the buy button while the store works.</summary>
    void SetOfferHandlingState(bool state);
}

/// <inheritdoc cref="IUiPopupBaseScreen"/>
public abstract class UiPopupBaseScreen : UiScreen, IUiPopupBaseScreen
{
    public required Button BuyButton { get; init; }
    public required Label Price { get; init; }
    public required SceneObject OfferButtonFade { get; init; }

    public Observable<Unit> OnBuy => BuyButton.OnClick;

    public void SetPriceString(string price) => Price.Text = price;

    public void SetOfferHandlingState(bool state) => OfferButtonFade.SetActive(state);
}
