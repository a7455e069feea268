/*
 * Runs an offer of rewarded ads whose progress is kept in the profile. InitializeTrigger decides
 * when the offer appears, by a timer or by an unload event. The inherited Use then starts an ad
 * and passes its outcome to ApproveReward, which pays and moves on to the next. After the last
 * reward the offer expires and its screen closes.
 */
namespace Game.Offers;

/// <summary>
/// Five rewarded ads in a row, each paying more gems than the last. Shown from the second start on, at the end of an
/// unload, or soon after the start once the player has unloaded before.
/// </summary>
public sealed class HorrorMovieNightPromoController(
    EScreen screenType,
    IADSService adsService,
    GameEvents gameEvents,
    IGameProfileManager gameProfileManager,
    IUiNavigator uiNavigator,
    IReadOnlyList<IUiScreen> screens
) : AdsPromoOffer(screenType, adsService, gameProfileManager, uiNavigator, screens)
{
    private const float FirstLook = 0.25f;

    private readonly int[] _rewards = [5, 5, 5, 20, 30];
    private int _currentRewardIndex;

    public IReadOnlyList<int> Rewards => _rewards;

    /// <summary>How many of the ads have been paid.</summary>
    public int Index => _currentRewardIndex;

    public override bool IsCanUsePromo => _currentRewardIndex < _rewards.Length;

    public override BasePromoOfferProfile CurrentProfile => Offer;

    private HorrorMovieNightPromo Offer => Profile.PromoOfferProfile.HorrorMovieNightPromo;
    /// <summary>
    /// Null when the screen is of another type, and the fill calls are then skipped.
    /// </summary>
    private IHorrorMovieNightPromoScreen? NightScreen => Screen as IHorrorMovieNightPromoScreen;
    private bool IsSecondStartOrLater => Profile.PlayerSessionNumber.Value > 1;

    public override void Initialize()
    {
        base.Initialize();
        _currentRewardIndex = Offer.CurrentAdsIndex;
        NightScreen?.FillPartsInitial(_currentRewardIndex);
        NightScreen?.FillPartsValues(_rewards);
    }

    public override void ApproveReward(bool watched)
    {
        if (!watched)
            return;
        // The count moves on and is stored before RewardApprover visits, so during the visit the
        // ad being paid is Rewards[Index - 1]. The first ad takes the index from 0 to 1 and fills
        // part 0; the fifth takes it to 5, which ends the offer.
        _currentRewardIndex++;
        Offer.CurrentAdsIndex = _currentRewardIndex;
        Visit(RewardApprover);
        NightScreen?.FillPartsOfIndex(_currentRewardIndex - 1);
        if (IsCanUsePromo)
            return;
        Offer.IsExpired.Value = true;
        UiNavigator.Close(ScreenType);
    }

    public override void Visit(IPromoOfferVisitor visitor) => visitor.Visit(this);

    protected override void InitializeTrigger()
    {
        if (Offer.IsExpired.Value || Offer.IsActive.Value)
            return;
        if (Profile.Analytics.IsFirstMeatUnloaded && IsSecondStartOrLater)
            ShowOnceDailyRewardIsGone();
        // Both conditions are read at each unload, so an offer already started by the timer is not
        // shown again from here.
        gameEvents
            .OnHeroEndMeatUnload.Where(_ => IsSecondStartOrLater && !Offer.IsActive.Value)
            .Subscribe(ShowOffer)
            .AddTo(LifetimeDisposable);
    }

    /// <summary>
    /// Looks once after FirstLook and then at every tick until the daily reward screen is not open.
    /// If there is no such screen, the first look already passes. Take(1) keeps later ticks from
    /// showing the offer again.
    /// </summary>
    private void ShowOnceDailyRewardIsGone()
    {
        var dailyReward = Screens.FirstOrDefault(screen => screen.Screen == EScreen.DailyReward);
        Timers
            .Every(1, firstAfter: FirstLook)
            .Where(_ => dailyReward is not { IsOpen: true })
            .Take(1)
            .Subscribe(_ => ShowOffer())
            .AddTo(LifetimeDisposable);
    }
}
