namespace Game.UI;

/// <summary>Sells the end of ads; all it needs is the base's price and countdown.</summary>
public sealed class NoAdsPromoOfferScreen : PromoOfferBaseScreen;
