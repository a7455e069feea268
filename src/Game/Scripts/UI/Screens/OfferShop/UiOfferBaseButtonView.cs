namespace Game.UI;

/// <summary>A product of the older catalogue on a button: its price, a busy veil while the store works, and a mark once owned.</summary>
public class UiOfferBaseButtonView : Component
{
    public EIapProduct IapProduct { get; init; }
    public required Label Price { get; init; }
    public required Button BuyButton { get; init; }
    public required SceneObject PriceObject { get; init; }
    public required SceneObject HandlingFade { get; init; }
    public required SceneObject PurchasedObject { get; init; }

    public Observable<Unit> OnBuy => BuyButton.OnClick;

    public void SetPrice(string price) => Price.Text = price;

    public void SetPurchasedState(bool state)
    {
        PurchasedObject.SetActive(state);
        PriceObject.SetActive(!state);
        BuyButton.Interactable = !state;
    }

    public void SetHandlingFadeState(bool state) => HandlingFade.SetActive(state);

    public void SetInteractable(bool state) => BuyButton.Interactable = state;
}
