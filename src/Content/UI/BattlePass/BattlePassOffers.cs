namespace Content;

/// <summary>The battle pass and the packs that come with it, as offers in containers of their own.</summary>
internal static class BattlePassOffers
{
    public static SceneObject Build() =>
        new SceneObject("Battle Pass Offers").Holding(
            Purchase("Battle Pass", ShopProductNames.BionicPremiumPassPU, ShopProductNames.BionicPremiumPassNPU),
            Purchase("Choose One", ShopProductNames.ChooseOneAllPackPU, ShopProductNames.ChooseOneAllPackNPU)
        );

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
