namespace Game;

/// <summary>How a promotional offer is paid for.</summary>
public enum EPromoOfferType
{
    None = 1,
    PurchaseOffer = 2,
    AdsOffer = 3,
}
