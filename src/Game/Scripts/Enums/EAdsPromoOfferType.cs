namespace Game;

/// <summary>The offers that are paid for by watching ads.</summary>
public enum EAdsPromoOfferType
{
    None = 0,
    NightMovieHorror = 1,
}
