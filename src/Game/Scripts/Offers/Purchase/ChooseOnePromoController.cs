namespace Game.Offers;

/// <summary>The packs that accompany the battle pass, bought one by one or all at once.</summary>
public sealed class ChooseOnePromoController(
    EScreen screenType,
    (ShopProductNames Paying, ShopProductNames NonPaying) productType,
    IIAPService iapService,
    IGameProfileManager gameProfileManager,
    IUiNavigator uiNavigator,
    IReadOnlyList<IUiScreen> screens
) : PurchasePromoOfferController(screenType, productType, iapService, gameProfileManager, uiNavigator, screens)
{
    /// <summary>What the next grant pays: one pack's lines, or every pack's.</summary>
    public IReadOnlyList<ChooseProductElementModel> CurrentReward { get; private set; } = [];

    public override BasePromoOfferProfile CurrentProfile => Profile.PromoOfferProfile.ChooseOnePack;

    public void SetReward(IReadOnlyList<ChooseProductElementModel> reward) => CurrentReward = reward;

    public override void Visit(IPromoOfferVisitor visitor) => visitor.Visit(this);
}
