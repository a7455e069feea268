/*
 * Groups one state object per offer, each saved as an optional part of the profile. An offer
 * starts with the base class's 24 hours unless its initializer here sets something else.
 */
using System.Runtime.Serialization;

namespace Game.Profiles;

/// <summary>The state of every timed offer, the battle pass among them.</summary>
[Serializable]
public sealed class PromoOfferProfile
{
    [OptionalField]
    public readonly HorrorMovieNightPromo HorrorMovieNightPromo = new();

    [OptionalField]
    public readonly BasePromoOfferProfile WelcomePack = new();

    [OptionalField]
    public readonly BasePromoOfferProfile NewMonthPack = new();

    [OptionalField]
    public readonly BasePromoOfferProfile HackTheBlackMarketPack = new();

    [OptionalField]
    public BasePromoOfferProfile ChooseOnePack = new() { Duration = TimeSpan.FromHours(39) };

    /// <summary>
    /// Duration keeps its 24-hour default here, so code that times offers has to look at IsInfinity
    /// first.
    /// </summary>
    [OptionalField]
    public readonly BasePromoOfferProfile NoAdsPromoOffer = new() { IsInfinity = true };

    [OptionalField]
    public readonly BasePromoOfferProfile HackTheMeatFarmPack = new();

    [OptionalField]
    public BionicPass BionicPass = new() { Duration = TimeSpan.FromHours(87) };
}
