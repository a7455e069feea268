namespace Game.IAP;

/// <summary>What in the profile says that the player owns a product that is bought only once.</summary>
public static class OnceBoughtProducts
{
    /// <summary>The flags that the product's grant raises, or none for a product that can be bought again.</summary>
    public static IReadOnlyList<ReactiveProperty<bool>> FlagsOf(this GameProfile profile, ShopProductNames product)
    {
        var (offer, pass) = (profile.Offer, profile.PromoOfferProfile.BionicPass);
        return product switch
        {
            ShopProductNames.SpecialOffer => [offer.StarterOfferProduct],
            ShopProductNames.InfinityMeatSkip => [offer.MeatADSkipInfinity],
            ShopProductNames.InfinityGearSkip => [offer.GearADSkipInfinity],
            ShopProductNames.InfinityLightBlueFlashSkip => [offer.FlashADSkipInfinity],
            ShopProductNames.NoAds => [offer.IsNoAdsBought],
            ShopProductNames.BionicCompass => [pass.IsBattlePassCompassActive],
            ShopProductNames.BionicPremiumPassNPU or ShopProductNames.BionicPremiumPassPU => [pass.IsBattlePassActive],
            ShopProductNames.BionicPremiumPassPlusCompassNPU or ShopProductNames.BionicPremiumPassPlusCompassPU =>
            [
                pass.IsBattlePassActive,
                pass.IsBattlePassCompassActive,
            ],
            _ => [],
        };
    }

    /// <summary>Whether the profile holds all that the product grants; null for a product that can be bought again.</summary>
    public static bool? Owns(this GameProfile profile, ShopProductNames product) =>
        profile.FlagsOf(product) is { Count: > 0 } flags ? flags.All(flag => flag.Value) : null;
}
