namespace Game.Offers;

/// <summary>An offer that pays for rewarded ads watched to the end.</summary>
public abstract class AdsPromoOffer(
    EScreen screenType,
    IADSService adsService,
    IGameProfileManager gameProfileManager,
    IUiNavigator uiNavigator,
    IReadOnlyList<IUiScreen> screens
) : PromoOfferBaseController(screenType, gameProfileManager, uiNavigator, screens)
{
    /// <summary>The ad placement that analytics and the ads package know the offer by.</summary>
    public const string Placement = "HorrorMovieNight";

    /// <summary>There is still something to watch for.</summary>
    public abstract bool IsCanUsePromo { get; }

    public override void Use()
    {
        if (IsCanUsePromo)
            adsService.ShowReward(Placement, ApproveReward);
    }

    public override void Visit(IPromoOfferVisitor visitor) { }

    /// <summary>The outcome of the ad: pays only for one watched to the end.</summary>
    public virtual void ApproveReward(bool watched) { }
}
