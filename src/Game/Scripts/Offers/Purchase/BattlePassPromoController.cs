namespace Game.Offers;

/// <summary>The battle-pass event: its time, its main screen and the premium pass's products.</summary>
public sealed class BattlePassPromoController(
    EScreen screenType,
    (ShopProductNames Paying, ShopProductNames NonPaying) productType,
    IIAPService iapService,
    IGameProfileManager gameProfileManager,
    IUiNavigator uiNavigator,
    IReadOnlyList<IUiScreen> screens
) : PurchasePromoOfferController(screenType, productType, iapService, gameProfileManager, uiNavigator, screens)
{
    public override BasePromoOfferProfile CurrentProfile => Profile.PromoOfferProfile.BionicPass;
}
