/*
 * Shows the amount and icon of the reward, and under them the packs that match its currency.
 * ShowOffer picks the packs for each new reward, HideOffers takes them away, and the collect
 * button's clicks are handed on untouched.
 */
namespace Game.UI;

/// <summary>The timed offer's reward, to collect, with packs of the same currency for sale under it.</summary>
public interface IPromotionalScreenRewardView : IUiScreen
{
    void ShowOffer(CcyType ccyType);
    void HideOffers();
    void SetReward(float reward);
    void SetIcon(Sprite? icon);
}

/// <inheritdoc cref="IPromotionalScreenRewardView"/>
public sealed class PromotionalScreenRewardView : UiScreen, IPromotionalScreenRewardView
{
    public required SceneObject IapOffersContainer { get; init; }
    public required IReadOnlyDictionary<CcyType, SceneObject> IapContainers { get; init; }
    public required Label RewardCount { get; init; }
    public required Image Icon { get; init; }
    public required Button Collect { get; init; }

    public override Observable<Unit> OnCollect => Collect.OnClick;

    public void ShowOffer(CcyType ccyType)
    {
        // The previous reward's packs may still be on, so all go off before one is chosen. A
        // currency with no packs hides the outer container too.
        foreach (var offer in IapContainers.Values)
            offer.SetActive(false);
        IapOffersContainer.SetActive(IapContainers.ContainsKey(ccyType));
        IapContainers.GetValueOrDefault(ccyType)?.SetActive(true);
    }

    /// <summary>
    /// Only the outer container is switched off; the next ShowOffer turns it on again if its
    /// currency has packs.
    /// </summary>
    public void HideOffers() => IapOffersContainer.SetActive(false);

    public void SetReward(float reward) => RewardCount.Text = $"+{MoneyConversion.FloatConversion(reward)}";

    public void SetIcon(Sprite? icon) => Icon.Sprite = icon;
}
