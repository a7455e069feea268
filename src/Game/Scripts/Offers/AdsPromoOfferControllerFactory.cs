namespace Game.Offers;

/// <summary>Which controller runs an ad-funded offer, for the offer installer to bind.</summary>
public sealed class AdsPromoOfferControllerFactory
{
    public Type Get(EAdsPromoOfferType type) =>
        type switch
        {
            EAdsPromoOfferType.NightMovieHorror => typeof(HorrorMovieNightPromoController),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
}
