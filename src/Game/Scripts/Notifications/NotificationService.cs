using ExternalServices;

namespace Game.Notifications;

/// <summary>
/// Works out, as the player leaves, when each reminder to come back would be due, and clears the device's
/// reminders as they return. It posts nothing: the step that would hand a reminder to the device is empty, and the
/// whole service waits on <see cref="GameProfile.NotificationsEnabled"/>, which every load switches off.
/// </summary>
public sealed class NotificationService : Component
{
    /// <summary>The device's channel for the game's reminders.</summary>
    public static readonly string channelID = "NotifyChannel";

    private static readonly TimeSpan QuietUntil = TimeSpan.FromHours(9);
    private static readonly TimeSpan QuietFrom = TimeSpan.FromHours(22);
    private static readonly TimeSpan OfferLead = TimeSpan.FromHours(3);
    private static readonly TimeSpan PassLead = TimeSpan.FromHours(12);
    private static readonly TimeSpan CrystalReturn = TimeSpan.FromHours(3);

    private readonly Dictionary<ENotificationType, NotificationData> _notifications = new()
    {
        [ENotificationType.PlayerDayLeft] = Words(
            "PlayerDayLeft",
            "Knock, knock. Are you here? 👀",
            "Come back - your progress is waiting to continue! 🦾"
        ),
        [ENotificationType.ThreeHoursLiveOpsOffer] = Words(
            "ThreeHoursLiveOpsOffer",
            "⏰ Last chance!",
            "The hot offer is about to disappear! Take advantage of it before it's too late! 🔥"
        ),
        [ENotificationType.MeatFarm] = Words(
            "MeatFarm",
            "⏳ Time to collect resources!",
            "Good news, MeatFarm is full! Collect the reward! 🥩"
        ),
        [ENotificationType.BattlePass] = Words(
            "BattlePass",
            "⚠️ The final Countdown!",
            "Collect the remaining rewards before the Rirezi Zizaroz event ends! 🎁"
        ),
        [ENotificationType.HardCurrencyUnit] = Words(
            "HardCurrencyUnit",
            "💥 Special target detected!",
            "Rare units have appeared. Come in now and get unique loot! 💎\n"
        ),
        [ENotificationType.SecondDoors] = Words(
            "SecondDoors",
            "✨ Secrets are waiting ahead…",
            "You've almost reached the next level. Come back and continue your journey to new goals! 🏆"
        ),
    };

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    [Inject]
    private readonly IFarmProductivity _farmProductivity = null!;

    [Inject]
    private readonly ILocalNotifications _localNotifications = null!;

    public IReadOnlyDictionary<ENotificationType, NotificationData> Notifications => _notifications;

    /// <summary>Moves a reminder out of the night: from 22:00 to the next 9:00, and before 9:00 to that morning's.</summary>
    public static DateTime AdjustToQuietHours(DateTime local)
    {
        var morning = DateTime.SpecifyKind(local.Date + QuietUntil, local.Kind);
        if (local.TimeOfDay >= QuietFrom)
            return morning.AddDays(1);
        return local.TimeOfDay < QuietUntil ? morning : local;
    }

    /// <summary>When each reminder would be due if the player left now, in local time and out of the night.</summary>
    public IReadOnlyList<(NotificationData Data, DateTime Due)> ComputeSchedule()
    {
        var now = Clock.UtcNow;
        var schedule = new List<(NotificationData, DateTime)>();
        void Add(ENotificationType type, DateTime utc) =>
            schedule.Add((_notifications[type], AdjustToQuietHours(Clock.ToLocal(utc))));

        Add(ENotificationType.PlayerDayLeft, now.AddDays(1));
        if (_gameProfile.HeroLevel.Value <= 1)
            Add(ENotificationType.SecondDoors, now.AddHours(3));

        var offers = _gameProfile.PromoOfferProfile;
        foreach (
            var offer in new[]
            {
                offers.WelcomePack,
                offers.ChooseOnePack,
                offers.HackTheBlackMarketPack,
                offers.HackTheMeatFarmPack,
                offers.NewMonthPack,
            }
        )
            if (LastHoursOf(offer, OfferLead, now) is { } due)
                Add(ENotificationType.ThreeHoursLiveOpsOffer, due);
        if (LastHoursOf(offers.BionicPass, PassLead, now) is { } passDue)
            Add(ENotificationType.BattlePass, passDue);

        var production = _farmProductivity.CurrentMeatProductionValue;
        if (production > 0)
        {
            var room = _farmProductivity.CurrentCapacityValue - _gameProfile.FarmProduction.Value;
            Add(ENotificationType.MeatFarm, now.AddSeconds(room / (production / 60)).AddMinutes(30));
        }

        if (_gameProfile.SpawnerEatenHumans.GetValueOrDefault(EHuman.HumanCrystal) > 0)
        {
            var sinceEaten = Clock.Now - _gameProfile.SpawnerLastEatTime[EHuman.HumanCrystal];
            Add(ENotificationType.HardCurrencyUnit, now + (CrystalReturn - sinceEaten));
        }
        return schedule;
    }

    /// <summary>The device's reminders are not used by this game, so handing one over does nothing.</summary>
    public void AddNotificationToSchedule(NotificationData data, DateTime timeInterval) { }

    /// <summary>Would ask the player's leave to post reminders, where the device wants that asked.</summary>
    public IEnumerator<Wait> RequestAuthorization()
    {
        yield return Wait.Frame;
    }

    protected override void OnCreate()
    {
        Transform.SetParent(Scenes.Persistent);
        Application.FocusChanged.Subscribe(OnFocusChanged).AddTo(this);
    }

    private static NotificationData Words(string identifier, string header, string body) =>
        new()
        {
            Identifier = identifier,
            Header = header,
            Body = body,
        };

    /// <summary>The end of a running offer less its lead, while that still lies ahead. Start dates are local.</summary>
    private static DateTime? LastHoursOf(BasePromoOfferProfile offer, TimeSpan lead, DateTime now)
    {
        if (!offer.IsActive.Value || offer.IsExpired.Value)
            return null;
        var end = Clock.ToUtc(offer.ShowDate) + offer.Duration;
        return end - now > lead ? end - lead : null;
    }

    private void OnFocusChanged(bool isFocused)
    {
        if (!_gameProfile.NotificationsEnabled.Value)
            return;
        if (isFocused)
            _localNotifications.CancelAllScheduled();
        else
            foreach (var (data, due) in ComputeSchedule())
                AddNotificationToSchedule(data, due);
    }
}
