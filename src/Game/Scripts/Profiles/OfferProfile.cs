using System.Runtime.Serialization;

namespace Game.Profiles;

/// <summary>What the player has bought, and the switches of the offers.</summary>
[Serializable]
public sealed class OfferProfile
{
    [OptionalField]
    public readonly BoolReactiveProperty IsADCooldownProgressiveABTest = new(true);

    [OptionalField]
    public readonly BoolReactiveProperty IsMonetizationEnabledABTest = new(true);

    /// <summary>The player has paid for something.</summary>
    [OptionalField]
    public readonly BoolReactiveProperty IsPurchasableUser = new();

    /// <summary>Interstitials and banners are off.</summary>
    [OptionalField]
    public readonly BoolReactiveProperty IsNoAdsBought = new();

    /// <summary>The no-ads pack is owned.</summary>
    public readonly BoolReactiveProperty NoAdsProduct = new();
    public readonly BoolReactiveProperty StarterOfferProduct = new();
    public readonly BoolReactiveProperty MeatADSkipInfinity = new();
    public readonly BoolReactiveProperty GearADSkipInfinity = new();
    public readonly BoolReactiveProperty FlashADSkipInfinity = new();

    [OptionalField]
    public readonly BoolReactiveProperty IsSubscribed = new();
    public DateTime SubscriptionPurchaseDate = Clock.Now;

    [OptionalField]
    public readonly BoolReactiveProperty IsSubscribePermanentRewardReceived = new();

    /// <summary>When the subscription's daily reward was last taken.</summary>
    public DateTime LastRewardReceived;

    /// <summary>
    /// The store's sales that have been granted and that the store may not know to be finished yet, by transaction,
    /// with the product's name. A sale found here is never granted again.
    /// </summary>
    [OptionalField]
    public readonly Dictionary<string, string> GrantedPurchases = [];

    /// <summary>
    /// The store's own number of the last sale that was granted, or empty. A store that loses its record of sales is told of it,
    /// so that it gives no new sale a number that it gave before.
    /// </summary>
    [OptionalField]
    public string LastGrantedSale = "";

    /// <summary>When each currency's free top-up was last taken.</summary>
    [OptionalField]
    public readonly Dictionary<CcyType, DateTime> FreeChipsReceived = [];
}
