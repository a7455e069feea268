/*
 * Shows the key pack of one family and listens to the store for key purchases. A purchase closes
 * the pop-up, and is passed on through OnProductBought only when its key fits the reward now on
 * offer.
 */
namespace Game.UI;

/// <summary>The pop-up on the timed offer that sells keys of one family, for a player who has run out.</summary>
public sealed class PromotionOfferBuyCurrencyView : Component
{
    [Inject]
    private readonly IIAPService _iapService = null!;

    [Inject]
    private readonly IPromotionalOfferRewardCreater _offerRewardCreater = null!;

    private readonly Command _onProductBought = new();

    public required SceneObject Container { get; init; }
    public required SceneObject MeatCurrency { get; init; }
    public required SceneObject GearCurrency { get; init; }
    public required SceneObject FlashCurrency { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>Keys of the offered reward's family were bought here.</summary>
    public Observable<Unit> OnProductBought => _onProductBought;

    /// <summary>
    /// The type is reduced to its key family first, so at most one of the three packs is on; None,
    /// passed when closing, need not name a family.
    /// </summary>
    public void ShowHide(bool isShown, CcyType type)
    {
        Container.SetActive(isShown);
        var family = SkipKeys.For(type);
        MeatCurrency.SetActive(family == CcyType.MeatSkip);
        GearCurrency.SetActive(family == CcyType.GearSkip);
        FlashCurrency.SetActive(family == CcyType.FlashSkip);
    }

    protected override void OnFirstFrame()
    {
        // Purchases made while this object is inactive are ignored, so they do not take the
        // offer's reward.
        _iapService.OnProductBought.Where(_ => Object.ActiveInHierarchy).Subscribe(Bought).AddTo(this);
        CloseButton.OnClick.Subscribe(() => ShowHide(false, CcyType.None)).AddTo(this);
    }

    /// <summary>
    /// A product without keys leaves the pop-up open. Meat keys bought while the reward is gears
    /// close it but raise no event.
    /// </summary>
    private void Bought(ProductPurchase purchase)
    {
        var key = SkipKeys.In(purchase.Name);
        if (key is CcyType.None)
            return;
        if (_offerRewardCreater.GetCurrentReward() is { } reward && SkipKeys.For(reward.Type) == key)
            _onProductBought.Execute();
        Container.SetActive(false);
    }
}
