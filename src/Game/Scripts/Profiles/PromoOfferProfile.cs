namespace Game.Profiles;

/// <summary>The state of every timed offer, the battle pass among them.</summary>
[Serializable]
public sealed class PromoOfferProfile
{
    public readonly HorrorMovieNightPromo HorrorMovieNightPromo = new();
    public readonly BasePromoOfferProfile WelcomePack = new();
    public readonly BasePromoOfferProfile NewMonthPack = new();
    public readonly BasePromoOfferProfile HackTheBlackMarketPack = new();
    public BasePromoOfferProfile ChooseOnePack = new() { Duration = TimeSpan.FromHours(39) };
    public readonly BasePromoOfferProfile NoAdsPromoOffer = new() { IsInfinity = true };
    public readonly BasePromoOfferProfile HackTheMeatFarmPack = new();
    public BionicPass BionicPass = new() { Duration = TimeSpan.FromHours(87) };
}
