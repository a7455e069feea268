/*
 * Checks rules of the saved profile and of the services around it: spending, quest progress, the
 * end of the first day, vibration and remote settings. The services are built by hand on a Stage,
 * most of them around one sample profile manager, without starting a game. xUnit makes a new
 * instance of the class for every case, so profile changes in one case do not reach the next.
 */
namespace Game.Tests;

public sealed class GameStateTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly GameProfileManager _manager = SampleProfiles.Manager();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void An_exact_balance_can_be_spent_and_one_short_cannot()
    {
        var controller = new GameController(_manager, new GameplayConfig());

        // The refused attempt must take nothing, or the exact amount could not be spent right
        // after it.
        Assert.False(controller.TrySpendSoftCcy(SampleProfiles.StartCoins + 1));
        Assert.True(controller.TrySpendSoftCcy(SampleProfiles.StartCoins));
        Assert.Equal(0, _manager.GameProfile.SoftCurrency.Value);

        // The controller was made before the reset and must still spend from the refilled balance.
        _manager.ResetProfile();
        Assert.True(controller.TrySpendSoftCcy(1));
    }

    [Fact]
    public void Quest_progress_stays_within_the_target_and_listeners_see_the_previous_state()
    {
        const EQuest Quest = EQuest.Quest_1;
        var quests = new GcQuests(_manager, new QuestConfig { Quests = { [Quest] = new() { TargetValue = 2 } } });
        // The state is read inside the notification, so the list shows whether the event comes
        // before or after the change: None on opening and Completed on closing mean that it comes
        // before.
        using var seen = quests
            .OnQuestOpened.Merge(quests.OnQuestClosed)
            .Select(quest => quests.GetState(quest).CurrentValue)
            .ToLiveList();

        quests.Open(Quest);
        // Clamped to 0, so the next increase gives 1 and completion is refused. The two after it
        // give 2 and then stay at 2, where a kept -5 would have ended at -2.
        quests.SetProgress(Quest, -5);
        quests.IncreaseProgress(Quest);
        Assert.False(quests.TryComplete(Quest));
        quests.IncreaseProgress(Quest);
        quests.IncreaseProgress(Quest);
        Assert.Equal(
            (2, EQuestState.Opened),
            (quests.GetProgress(Quest).CurrentValue, quests.GetState(Quest).CurrentValue)
        );
        Assert.True(quests.TryComplete(Quest));
        quests.Close(Quest);

        Assert.Equal([EQuestState.None, EQuestState.Completed], seen);
    }

    /// <summary>
    /// Level four with the same experience does not count, so the condition is tied to level three
    /// and is not a minimum level.
    /// </summary>
    [Theory]
    [InlineData(3, 90, true)]
    [InlineData(3, 89, false)]
    [InlineData(4, 90, false)]
    public void The_first_day_ends_near_the_top_of_level_three(int level, int experience, bool ended)
    {
        _manager.GameProfile.HeroLevel.Value = level;
        _manager.AddExp(experience);

        Assert.Equal(ended, _manager.Day1LockCondition());
    }

    /// <summary>
    /// A felt type with the setting on, a felt type with it off, and a type that is not felt
    /// although the setting is on.
    /// </summary>
    [Theory]
    [InlineData(EVibrationType.EatUnit, true, 1)]
    [InlineData(EVibrationType.MeatUnloading, false, 0)]
    [InlineData(EVibrationType.UiClick, true, 0)]
    public void Only_catching_and_unloading_are_felt_and_only_with_vibration_on(
        EVibrationType type,
        bool isOn,
        int expected
    )
    {
        var (settings, haptic, pulses) = (new SettingsService(_manager), new HapticAndroid(), 0);
        World.Service<HapticsDriver>().Pulsed += _ => pulses++;
        // The haptic itself is switched on, which leaves the setting and the type to decide the
        // outcome.
        haptic.SetActive(true);
        settings.ChangeVibrationState(isOn);

        new VibrationService(settings, haptic).PlayVibro(type);

        Assert.Equal(expected, pulses);
    }

    [Fact]
    public void Remote_texts_that_cannot_be_read_keep_the_built_in_values()
    {
        var remote = new RemoteConfig();

        // Spaces and an exponent are accepted, so the first text gives 20. The decimal comma, the
        // word true and the unlisted 9 leave 1, false and None, and FirstInterLevel keeps 1
        // because no text is sent for it.
        remote.Parse(
            new Dictionary<string, string>
            {
                ["UpgPrcMul"] = " 2e1 ",
                ["rew4UpgMpl"] = "1,5",
                ["IapPricesAB"] = "true",
                ["fstInterType"] = "9",
            }
        );

        Assert.Equal(
            (20, 1, false, EFirstInter.None, 1),
            (
                remote.UpgradePriceMul,
                remote.RewardForUpgradesMultiplier,
                remote.IsNewIapPrices,
                remote.FirstInterType,
                remote.FirstInterLevel
            )
        );
    }
}
