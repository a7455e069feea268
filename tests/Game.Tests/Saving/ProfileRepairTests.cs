namespace Game.Tests;

public sealed class ProfileRepairTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Entries_that_an_older_file_lacks_get_a_new_profiles_values()
    {
        var saved = SampleProfiles.WellPlayed();
        saved.Quests.Remove(EQuest.Quest_2);
        saved.Upgrades.Clear();

        var profile = Reload(saved);

        Assert.Equal(
            (EQuestState.Closed, 0),
            (profile.Quests[EQuest.Quest_1].State.Value, profile.Quests[EQuest.Quest_1].Progress.Value)
        );
        Assert.Equal(EQuestState.None, profile.Quests[EQuest.Quest_2].State.Value);
        Assert.Equal(Enum.GetValues<EUpgrade>().Skip(1), profile.Upgrades.Keys);
    }

    /// <summary>Another name of the same length, as one flipped bit gives: no member of it may quietly start afresh.</summary>
    [Theory]
    [InlineData("HardCurrency")]
    [InlineData("QuestlineIndex")]
    [InlineData("CostInGear")]
    [InlineData("IsInfinity")]
    [InlineData("OnMusicActive")]
    [InlineData("KeyValuePairs")]
    [InlineData("value")]
    public void A_file_with_a_name_that_is_not_the_profiles_is_unreadable(string name)
    {
        var bytes = SavingSystem
            .SerializeToBytes(SampleProfiles.WellPlayed())
            .Renaming($"{(char)name.Length}{name}", $"{(char)name.Length}{name.ToUpperInvariant()}");

        Assert.Null(SavingSystem.Deserialize<GameProfile>(bytes));
    }

    [Fact]
    public void A_battle_pass_added_to_an_older_save_runs_for_one_day()
    {
        var saved = SampleProfiles.New();
        saved.PromoOfferProfile.BionicPass = null!;

        Assert.Equal(TimeSpan.FromHours(24), Reload(saved).PromoOfferProfile.BionicPass.Duration);
    }

    [Fact]
    public void Settled_switches_are_forced_and_an_island_below_one_is_read_as_the_first()
    {
        var saved = SampleProfiles.New();
        saved.NotificationsEnabled.Value = true;
        saved.Offer.IsADCooldownProgressiveABTest.Value = false;
        saved.Offer.IsMonetizationEnabledABTest.Value = false;
        saved.LevelNumber.Value = 0;

        var profile = Reload(saved);

        Assert.False(profile.NotificationsEnabled.Value);
        Assert.True(
            profile.Offer.IsADCooldownProgressiveABTest.Value && profile.Offer.IsMonetizationEnabledABTest.Value
        );
        Assert.Equal(1, profile.LevelNumber.Value);
    }

    [Fact]
    public void Values_beyond_what_the_game_can_use_are_brought_within_it()
    {
        var saved = SampleProfiles.New();
        saved.HeroLevel.Value = 0;
        saved.Upgrades[EUpgrade.TentaclesCount].Value = 1000;
        saved.Upgrades[EUpgrade.Stomach].Value = -5;
        saved.AdditionalUpgradeBoostProfile.AttackRadius.Value = int.MaxValue;
        saved.AdditionalUpgradeBoostProfile.MeatBonusInPercent.Value = float.NaN;
        saved.Quests[(EQuest)999] = new QuestProfile();
        saved.PromoOfferProfile.WelcomePack.Duration = TimeSpan.MinValue;
        saved.Offer.LastRewardReceived = DateTime.MaxValue;
        saved.SoftCurrency.Value = -9;
        saved.HeroPosition = new HeroPosition { X = float.NaN };

        var profile = Reload(saved);

        Assert.Equal((1, 7, 0), (profile.HeroLevel.Value, Level(EUpgrade.TentaclesCount), Level(EUpgrade.Stomach)));
        var boosts = profile.AdditionalUpgradeBoostProfile;
        var radiusPrizes = Content
            .ConfigLoader.Load()
            .BattlePass.GetBattlePassRewardModels()
            .SelectMany(level => level.AllRewards.OfType<BattlePassUpgradeRewardModel>())
            .Where(prize => prize is { UpgradeType: EUpgrade.AttackRadius, IsPercent: false });
        Assert.Equal(
            (radiusPrizes.Sum(prize => prize.Value), 1f),
            (boosts.AttackRadius.Value, boosts.MeatBonusInPercent.Value)
        );
        Assert.Equal(Enum.GetValues<EQuest>().Skip(1), profile.Quests.Keys);
        Assert.Equal(TimeSpan.Zero, profile.PromoOfferProfile.WelcomePack.Duration);
        Assert.Equal(Clock.Now.AddDays(365), profile.Offer.LastRewardReceived);
        Assert.Equal((0, 0f), (profile.SoftCurrency.Value, profile.HeroPosition.X));

        int Level(EUpgrade upgrade) => profile.Upgrades[upgrade].Value;
    }

    [Fact]
    public void Sound_and_music_start_alike_on_the_toss_of_a_coin_and_then_go_their_own_ways()
    {
        var settings = Enumerable.Range(0, 40).Select(_ => SampleProfiles.New().SettingsProfile).ToList();

        Assert.All(settings, s => Assert.Equal(s.OnSoundActive.Value, s.OnMusicActive.Value));
        Assert.All(settings, s => Assert.NotSame(s.OnSoundActive, s.OnMusicActive));
        Assert.Equal(2, settings.DistinctBy(s => s.OnSoundActive.Value).Count());
    }

    private static GameProfile Reload(GameProfile saved)
    {
        var loaded = SavingSystem.Deserialize<GameProfile>(SavingSystem.SerializeToBytes(saved))!;
        return SampleProfiles.Builder().SetProduct(loaded).AddMissing().SetABVibro().OnAfterDeserialize().GetProfile();
    }
}
