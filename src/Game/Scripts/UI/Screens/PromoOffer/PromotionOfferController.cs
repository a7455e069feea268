namespace Game.UI;

/// <summary>
/// Runs the timed offer's screen: fills it with the reward drawn last, lets the player take it by ad, by key or
/// for free with endless keys, and credits it once from the reward screen.
/// </summary>
public sealed class PromotionOfferController(
    IPromotionalOfferRewardCreater promotionalOfferRewardCreater,
    IGameProfileManager gameProfileManager,
    IADSService adsService,
    IReadOnlyList<IUiScreen> screens,
    IUiNavigator uiNavigator,
    IMainHUDAttractorFXService attractorFXService,
    IPromotionalScreenRewardController promotionalScreenRewardController
) : IInitializable, IDisposable
{
    private const int MaxFlyingIcons = 15;

    private readonly CompositeDisposable _lifetimeDisposable = [];
    private PromoOfferReward? _currentReward;

    /// <summary>The reward on the reward screen, until it is collected: a reward pays once.</summary>
    private PromoOfferReward? _uncollected;

    /// <summary>
    /// The key that takes the reward on the screen, spent when it is collected: the key and the gift go into one save,
    /// so that a kill between the two cannot take the key and leave the gift unpaid.
    /// </summary>
    private CcyType _keyToSpend = CcyType.None;

    private GameProfile Profile => gameProfileManager.GameProfile;

    private IPromotionalScreenView Screen =>
        (IPromotionalScreenView)screens.First(screen => screen.Screen == EScreen.PromotionalScreen);

    public void Initialize()
    {
        var screen = Screen;
        Follow(screen.OnOpen, Fill);
        Follow(screen.OnClose, adsService.ResetTime);
        Follow(screen.OnWatchAdsClicked, WatchAd);
        Follow(screen.OnSkipButtonClicked, Skip);
        Follow(screen.OnGetRewardClicked, TakeFree);
        Follow(screen.OnBuyCurrency, SpendAndShow);
        Follow(screen.OnMeatSkipAddCurrencyClicked, () => OfferKeys(CcyType.MeatSkip));
        Follow(screen.OnGearSkipAddCurrencyClicked, () => OfferKeys(CcyType.GearSkip));
        Follow(screen.OnFlashSkipAddCurrencyClicked, () => OfferKeys(CcyType.FlashSkip));
        Follow(promotionalScreenRewardController.OnCollect, Collect);
    }

    public void Dispose() => _lifetimeDisposable.Dispose();

    private void Follow(Observable<Unit> source, Action handler) =>
        source.Subscribe(_ => handler()).AddTo(_lifetimeDisposable);

    private void Fill()
    {
        if (promotionalOfferRewardCreater.GetCurrentReward() is not { } reward)
            return;
        _currentReward = reward;
        var (screen, key) = (Screen, SkipKeys.For(reward.Type));
        screen.IsNeedShowGetRewardButton(key != CcyType.None && Profile.Offer.Endless(key).Value);
        screen.SetReward(reward.Type, MoneyConversion.FloatConversion(reward.Reward));
        screen.IsEnoughCurrencyForSkip(key != CcyType.None && Profile.Balance(key) > 0);
        screen.ShowSkipButton(reward.Type != CcyType.Hard);
    }

    private void WatchAd()
    {
        if (_currentReward is not { } reward)
            return;
        adsService.ShowReward($"{reward.Type}_offer", isEarned =>
        {
            if (isEarned)
                CloseAndShow(reward);
        });
    }

    private void Skip()
    {
        if (_currentReward is not { } reward)
            return;
        if (Profile.Balance(SkipKeys.For(reward.Type)) > 0)
            SpendAndShow();
        else
            Screen.ShowHideIAPOffer(true, reward.Type);
    }

    private void TakeFree()
    {
        if (_currentReward is { } reward)
            CloseAndShow(reward);
    }

    private void OfferKeys(CcyType key)
    {
        if (!Profile.Offer.Endless(key).Value)
            Screen.ShowHideIAPOffer(true, key);
    }

    private void SpendAndShow()
    {
        if (_currentReward is not { } reward)
            return;
        var key = SkipKeys.For(reward.Type);
        // Keys bought from another family's counter, or while the gift is gems that only an ad takes, are kept.
        var isEndless = key != CcyType.None && Profile.Offer.Endless(key).Value;
        if (key == CcyType.None || (!isEndless && Profile.Balance(key) <= 0))
            return;
        CloseAndShow(reward, isEndless ? CcyType.None : key);
    }

    private void CloseAndShow(PromoOfferReward reward, CcyType keyToSpend = CcyType.None)
    {
        uiNavigator.Close(EScreen.PromotionalScreen);
        (_uncollected, _keyToSpend) = (reward, keyToSpend);
        promotionalScreenRewardController.ShowReward(reward.Type, reward.Reward);
    }

    private void Collect()
    {
        if (_uncollected is not { } reward)
            return;
        _uncollected = null;
        var from = ((Component)Screen).Transform.Position;
        var icons = (int)Math.Clamp(reward.Reward, 0, MaxFlyingIcons);
        switch (reward.Type)
        {
            case CcyType.Soft:
                attractorFXService.PlaySoftCurrency(icons, from);
                break;
            case CcyType.Hard:
                attractorFXService.PlayHardCurrency(icons, from);
                break;
            case CcyType.Gears:
                attractorFXService.PlayGearCurrency(icons, from);
                break;
            case CcyType.LightBlueFlash or CcyType.PurpleFlash:
                attractorFXService.PlayFlashCurrency(reward.Type, icons, from);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(reward), reward.Type, "The offer never draws this.");
        }
        if (_keyToSpend != CcyType.None)
            Profile.Credit(_keyToSpend, -1);
        if (reward.Type == CcyType.Soft)
            Profile.SoftCurrency.Add(reward.Reward);
        else
            Profile.Credit(reward.Type, (int)reward.Reward);
        gameProfileManager.Save();
    }
}
