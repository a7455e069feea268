namespace Game.UI;

/// <summary>
/// Offers a subscriber the day's gems and keys once a day, from the time of day at which they subscribed. A day's
/// reward counts as taken only when it is collected: closed unpaid, or lost to a quit, it is offered again.
/// </summary>
public sealed class DailyRewardScreenController(
    IUiNavigator uiNavigator,
    IGameProfileManager gameProfileManager,
    QuestConfig questConfig,
    IGameController gameController,
    GameProfile gameProfile,
    ShopConfig shopConfig,
    IconStorage iconStorage,
    IReadOnlyList<IUiScreen> uiScreens
) : IInitializable, IDisposable
{
    private const double CheckSeconds = 1;

    /// <summary>From this many whole days after subscribing, each day's reward also carries the permanent gems.</summary>
    private static readonly TimeSpan PermanentRewardAfter = TimeSpan.FromDays(9);

    private readonly CompositeDisposable _lifetimeDisposable = [];
    private IDailyRewardScreen _dailyRewardScreen = null!;
    private ShopSubscriptionModel _subscriptionModel = null!;
    private IRewardScreenVisitor _rewardScreenVisitor = null!;

    /// <summary>When the reward on the screen was offered, or null when nothing is waiting to be collected.</summary>
    private DateTime? _offeredAt;

    private OfferProfile Offer => gameProfile.Offer;

    public void Initialize()
    {
        _dailyRewardScreen = uiScreens
            .OfType<IDailyRewardScreen>()
            .First(screen => screen.Screen == EScreen.DailyReward);
        _subscriptionModel = (ShopSubscriptionModel)shopConfig.Offers[ShopProductNames.MonthSubscription];
        _rewardScreenVisitor = new RewardReceiver(gameProfile, gameProfileManager, questConfig, gameController);
        Offer.IsSubscribed.Subscribe(_ => OpenWhenDue()).AddTo(_lifetimeDisposable);
        _dailyRewardScreen.OnCollect.Subscribe(Collect).AddTo(_lifetimeDisposable);
        Timers.Every(CheckSeconds).Subscribe(OpenWhenDue).AddTo(_lifetimeDisposable);
    }

    public void Dispose() => _lifetimeDisposable.Clear();

    /// <summary>
    /// Due on a day later than the one last collected, from the time of day of the purchase on. The time is compared
    /// whole: after a purchase at 10:50, 11:10 is due and 10:30 is not. A clock put back finds no new day there.
    /// </summary>
    public bool CheckDayElapsed()
    {
        var now = Clock.Now;
        var purchase = Offer.SubscriptionPurchaseDate;
        var purchaseTime = new TimeSpan(purchase.Hour, purchase.Minute, 0);
        return Offer.IsSubscribed.Value && now.Date > Offer.LastRewardReceived.Date && now.TimeOfDay >= purchaseTime;
    }

    /// <summary>The day's gems and keys, and from the ninth day on the permanent gems as well.</summary>
    public IReadOnlyList<(CcyType Currency, int Amount)> GetRewards()
    {
        var keys = _subscriptionModel.DailySkippitsCount;
        List<(CcyType, int)> rewards =
        [
            (CcyType.Hard, _subscriptionModel.DailyGemReward),
            (CcyType.MeatSkip, keys),
            (CcyType.GearSkip, keys),
            (CcyType.FlashSkip, keys),
        ];
        if (Offer.IsSubscribed.Value && Clock.Now - Offer.SubscriptionPurchaseDate >= PermanentRewardAfter)
        {
            rewards.Add((CcyType.Hard, _subscriptionModel.PermanentGemReward));
            Offer.IsSubscribePermanentRewardReceived.Value = true;
        }
        return rewards;
    }

    private void OpenWhenDue()
    {
        // A reward that is on the screen already is not offered again on top of itself.
        if (_offeredAt is null && !_dailyRewardScreen.IsOpen && CheckDayElapsed())
            OpenScreen();
    }

    private void OpenScreen()
    {
        _offeredAt = Clock.Now;
        uiNavigator.Announce(EScreen.DailyReward);
        SetReward();
        // Closed by anything but its collect button, the reward waits for the next check.
        _dailyRewardScreen.OnClose.Take(1).Subscribe(() => _offeredAt = null).AddTo(_lifetimeDisposable);
    }

    private void SetReward()
    {
        _dailyRewardScreen.ResetRewards();
        var rewards = GetRewards();
        _dailyRewardScreen.SetReward(rewards);
        foreach (var (currency, count) in rewards)
            _dailyRewardScreen.SetReward(iconStorage.GetSprite(currency), count);
    }

    private void Collect()
    {
        // A second click, while the screen fades out, finds nothing left to pay.
        if (_offeredAt is not { } offeredAt)
            return;
        _offeredAt = null;
        // The day on which it was offered is the one it pays for, though the click may come after midnight.
        Offer.LastRewardReceived = offeredAt;
        _dailyRewardScreen.Accept(_rewardScreenVisitor);
        uiNavigator.Close(EScreen.DailyReward);
    }
}
