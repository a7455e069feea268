/*
 * Maps a store product to the type of the controller that sells it, without creating the
 * controller.
 */
namespace Game.Offers;

/// <summary>Which controller sells a product, for the offer installer to bind.</summary>
public sealed class PurchasePromoOfferControllerFactory
{
    /// <summary>
    /// Both variants of a pack lead to one type, as MonthPackPU and MonthPackNPU both give
    /// NewMonthOfferController, since the controller itself picks the variant to sell. A product
    /// without an arm throws, so a new offer needs its products added here before they can be
    /// looked up.
    /// </summary>
    public Type Get(ShopProductNames type) =>
        type switch
        {
            ShopProductNames.WelcomePackNPU or ShopProductNames.WelcomePackPU => typeof(WelcomePackPromoController),
            ShopProductNames.MonthPackNPU or ShopProductNames.MonthPackPU => typeof(NewMonthOfferController),
            ShopProductNames.HackTheBlackMarketNPU or ShopProductNames.HackTheBlackMarketPU =>
                typeof(HackTheBlackMarketPromoController),
            ShopProductNames.ChooseOneAllPackNPU or ShopProductNames.ChooseOneAllPackPU =>
                typeof(ChooseOnePromoController),
            ShopProductNames.HackTheMeatFarmPU or ShopProductNames.HackTheMeatFarmNPU =>
                typeof(HackTheMeatFarmPromoController),
            ShopProductNames.BionicPremiumPassNPU or ShopProductNames.BionicPremiumPassPU =>
                typeof(BattlePassPromoController),
            ShopProductNames.NoAds => typeof(NoAdsPromoOfferController),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
}
