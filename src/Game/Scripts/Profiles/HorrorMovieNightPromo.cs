namespace Game.Profiles;

/// <summary>The offer that is paid for by watching ads.</summary>
[Serializable]
public sealed class HorrorMovieNightPromo : BasePromoOfferProfile
{
    /// <summary>How many of its ads have been watched.</summary>
    public int CurrentAdsIndex;
}
