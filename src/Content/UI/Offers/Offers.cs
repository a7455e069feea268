/*
 * Builds one object per offer, each with a PromoOfferInstaller that says what kind of offer it is
 * and what it sells. Purchase covers the offers bought in the store, and the ad-funded one sets up
 * its installer directly because it has an ad type in place of products.
 */
namespace Content;

/// <summary>The offers of the Main scene, each in a container of its own, on objects that stay active.</summary>
internal static class Offers
{
    /// <summary>
    /// No Ads passes the same product for paying and non-paying players, since both parameters of
    /// Purchase are required. The other purchases have a product for each.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("Offers").Holding(
            Purchase("Welcome Pack", ShopProductNames.WelcomePackPU, ShopProductNames.WelcomePackNPU),
            Purchase("New Month Pack", ShopProductNames.MonthPackPU, ShopProductNames.MonthPackNPU),
            Purchase(
                "Hack The Black Market",
                ShopProductNames.HackTheBlackMarketPU,
                ShopProductNames.HackTheBlackMarketNPU
            ),
            Purchase("Hack The Meat Farm", ShopProductNames.HackTheMeatFarmPU, ShopProductNames.HackTheMeatFarmNPU),
            Purchase("No Ads", ShopProductNames.NoAds, ShopProductNames.NoAds),
            Purchase("Battle Pass", ShopProductNames.BionicPremiumPassPU, ShopProductNames.BionicPremiumPassNPU),
            Purchase("Choose One", ShopProductNames.ChooseOneAllPackPU, ShopProductNames.ChooseOneAllPackNPU),
            new SceneObject("Movie Night").With(
                new PromoOfferInstaller
                {
                    PromoOffer = EPromoOfferType.AdsOffer,
                    AdsOfferType = EAdsPromoOfferType.NightMovieHorror,
                }
            )
        );

    /// <summary>
    /// The name only labels the object; the two products are what tells one purchase offer from
    /// another.
    /// </summary>
    private static SceneObject Purchase(string name, ShopProductNames paying, ShopProductNames nonPaying) =>
        new SceneObject(name).With(
            new PromoOfferInstaller
            {
                PromoOffer = EPromoOfferType.PurchaseOffer,
                IapOfferTypePU = paying,
                IapOfferTypeNPU = nonPaying,
            }
        );
}
