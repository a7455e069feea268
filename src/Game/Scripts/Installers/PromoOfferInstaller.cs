/*
 * Builds the container of one offer by mapping its configured identifiers to an EScreen value and
 * a controller. Install branches on PromoOffer, and each branch reads only the identifiers of its
 * own kind. A ScreenOf overload runs first in either branch, so an unmapped offer throws before
 * Install has bound anything.
 */
namespace Game.Installers;

/// <summary>One promotional offer: its screen's identifier, its products and its controller, in a container of its own.</summary>
public sealed class PromoOfferInstaller : ObjectInstaller
{
    private static readonly PurchasePromoOfferControllerFactory PurchaseOffers = new();
    private static readonly AdsPromoOfferControllerFactory AdsOffers = new();

    public required EPromoOfferType PromoOffer { get; init; }
    public ShopProductNames IapOfferTypePU { get; init; }
    public ShopProductNames IapOfferTypeNPU { get; init; }
    public EAdsPromoOfferType AdsOfferType { get; init; }

    public override void Install(Binder binder)
    {
        switch (PromoOffer)
        {
            case EPromoOfferType.PurchaseOffer:
                // The PU name alone picks the screen and, below, the controller; the NPU name only
                // travels in the pair.
                binder.Instance(ScreenOf(IapOfferTypePU));
                // Both halves of the pair have the same type, so a swap would still compile: PU
                // comes first, NPU second.
                binder.Instance((IapOfferTypePU, IapOfferTypeNPU));
                binder.Service(PurchaseOffers.Get(IapOfferTypePU));
                break;
            case EPromoOfferType.AdsOffer:
                binder.Instance(ScreenOf(AdsOfferType));
                binder.Service(AdsOffers.Get(AdsOfferType));
                break;
            default:
                throw new ArgumentOutOfRangeException();
        }
    }

    private static EScreen ScreenOf(EAdsPromoOfferType offer) =>
        offer switch
        {
            EAdsPromoOfferType.NightMovieHorror => EScreen.HorrorMovieNight,
            _ => throw new ArgumentOutOfRangeException(nameof(offer), offer, null),
        };

    /// <summary>
    /// Paired PU and NPU names share a screen, so MonthPackPU and MonthPackNPU both give
    /// NewMonthOffer. A new product needs an arm here, or its offer throws on install.
    /// </summary>
    private static EScreen ScreenOf(ShopProductNames offer) =>
        offer switch
        {
            ShopProductNames.WelcomePackNPU or ShopProductNames.WelcomePackPU => EScreen.WelcomePack,
            ShopProductNames.MonthPackNPU or ShopProductNames.MonthPackPU => EScreen.NewMonthOffer,
            ShopProductNames.HackTheBlackMarketNPU or ShopProductNames.HackTheBlackMarketPU =>
                EScreen.HackTheBlackMarket,
            ShopProductNames.ChooseOneAllPackNPU or ShopProductNames.ChooseOneAllPackPU => EScreen.ChooseOnePack,
            ShopProductNames.HackTheMeatFarmPU or ShopProductNames.HackTheMeatFarmNPU => EScreen.HackTheMeatFarm,
            ShopProductNames.BionicPremiumPassNPU or ShopProductNames.BionicPremiumPassPU => EScreen.BattlePassMain,
            ShopProductNames.NoAds => EScreen.NoAdsOffer,
            _ => throw new ArgumentOutOfRangeException(nameof(offer), offer, null),
        };
}
