/*
 * Shows one currency pack and passes on clicks of its buy button. The collector fills a new pack
 * once through the concrete class, while the interface offers only the click, the busy veil and
 * the button's state.
 */
namespace Game.UI;

/// <summary>One currency pack of the older offer shop, as its controller sees it.</summary>
public interface IUiCcyOfferView
{
    Observable<Unit> OnBuy { get; }

    void SetHandlingFadeState(bool state);
    void SetInteractable(bool state);
}

/// <inheritdoc cref="IUiCcyOfferView"/>
public sealed class UiCcyOfferView : Component, IUiCcyOfferView
{
    public required Label Price { get; init; }
    public required Label Revard { get; init; }
    public required Image Icon { get; init; }
    public required Button BuyButton { get; init; }
    public required SceneObject HandlingFade { get; init; }
    public required SceneObject HardCcyIcon { get; init; }
    public required SceneObject SoftCcyIcon { get; init; }

    public Observable<Unit> OnBuy => BuyButton.OnClick;

    /// <summary>
    /// The reward comes already formatted, so 15000 is shown as 15.000; the number in data is not
    /// read here.
    /// </summary>
    public void Fill(CcyOfferData data, string reward)
    {
        Revard.Text = reward;
        Price.Text = data.Price;
        Icon.Sprite = data.Icon;
        // Exactly one of the two currency icons is shown, chosen by IsSoft.
        SoftCcyIcon.SetActive(data.IsSoft);
        HardCcyIcon.SetActive(!data.IsSoft);
    }

    public void SetHandlingFadeState(bool state) => HandlingFade.SetActive(state);

    public void SetInteractable(bool state) => BuyButton.Interactable = state;
}
