/*
 * Maps the pack's state onto its button, price label, purchased mark and veil, and turns button
 * clicks into the product they buy.
 */
namespace Game.UI;

/// <summary>The starter pack of the older offer shop.</summary>
public sealed class UiOfferView : Component
{
    public EIapProduct Product { get; init; }
    public required Button OfferButton { get; init; }
    public required Label OfferPrice { get; init; }
    public required SceneObject PurchasedObject { get; init; }
    public required SceneObject HandlingFade { get; init; }

    public Observable<EIapProduct> OnBuy => OfferButton.OnClick.Select(_ => Product);

    public void SetPrice(string price) => OfferPrice.Text = price;

    /// <summary>On sale, or owned.</summary>
    public void SetActive(bool state)
    {
        OfferButton.Interactable = state;
        PurchasedObject.SetActive(!state);
    }

    /// <summary>
    /// The mirror image of SetActive: SetPurchasedState(true) leaves the view as SetActive(false)
    /// does. Both write the same two objects, so the last call wins.
    /// </summary>
    public void SetPurchasedState(bool state)
    {
        PurchasedObject.SetActive(state);
        OfferButton.Interactable = !state;
    }

    public void SetHandlingFadeState(bool state) => HandlingFade.SetActive(state);
}
