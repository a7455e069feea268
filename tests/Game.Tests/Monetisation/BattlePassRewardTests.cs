/*
 * Checks the battle pass rules one by one: which level a point total stands for, what a currency
 * prize is worth, where a boost is stored and how a claim is paid. The first two need only plain
 * objects, built with Levels and FixedIncome. The others start a headless game, raise
 * OnBattlePassRewardClaimed with a premium flag, a level index and the prizes, and then read the
 * profile. A claim reaches the profile at once, while its screen and its errors show only when
 * frames are run.
 */
namespace Game.Tests;

public sealed class BattlePassRewardTests
{
    /// <summary>An income estimate that says whatever the test wants.</summary>
    private sealed class FixedIncome(float perMinute) : IGPSService
    {
        public void InitUnloadBuilding(Transform unloadBuildingTransform) { }

        public void AddSpawner(HumanSpawnObject humanSpawnObject) { }

        /// <summary>
        /// The currency is ignored, so the cases differ only by the rule that the reward itself
        /// applies.
        /// </summary>
        public float GetGPSValueFor(CcyType currency) => perMinute;
    }

    /// <summary>
    /// Levels are keyed from 1, so Levels(100, 250, 500) puts 250 under key 2. Without arguments
    /// the table stays empty.
    /// </summary>
    private static BattlePassRewardStorage Levels(params int[] points)
    {
        var storage = new BattlePassRewardStorage();
        for (var level = 1; level <= points.Length; level++)
            storage.BattlePassRewardModels[level] = new() { NeededExperience = points[level - 1] };
        return storage;
    }

    /// <summary>The boosts that are not at their starting value, as in "MoveSpeed=10".</summary>
    private static string Changed(AdditionalUpgradeBoostProfile boosts) =>
        string.Join(
            ", ",
            typeof(AdditionalUpgradeBoostProfile)
                .GetFields()
                .Select(field =>
                    (
                        field.Name,
                        Value: field.GetValue(boosts) switch
                        {
                            ReactiveProperty<int> flat => flat.Value,
                            ReactiveProperty<float> percent => MathF.Round(percent.Value - 1, 3),
                            _ => throw new InvalidOperationException(field.Name),
                        }
                    )
                )
                .Where(boost => boost.Value != 0)
                .Select(boost => $"{boost.Name}={boost.Value}")
        );

    /// <summary>
    /// Reaching a level's points moves on to the next level: 99 is still on level 1 and 100 is on
    /// level 2. From 500 on there is no level left to move to, so the answer stays 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(499, 3)]
    [InlineData(500, 3)]
    [InlineData(90_000, 3)]
    public void The_level_is_the_first_not_yet_reached_or_the_last(int points, int level) =>
        Assert.Equal(level, Levels(100, 250, 500).GetLevelRewardModelByBattlePassValue(points));

    [Fact]
    public void An_empty_table_has_no_level() => Assert.Equal(0, Levels().GetLevelRewardModelByBattlePassValue(10));

    /// <summary>
    /// Income times GpsMultiplier is paid, with MinValue as the floor: 10 * 60 = 600 is lifted to
    /// 1000, while 20.5 * 60 = 1230 and 16.7 * 60 = 1002 stand. Gems pay Amount, 50, whatever the
    /// income.
    /// </summary>
    [Theory]
    [InlineData(CcyType.Hard, 0f, 50)]
    [InlineData(CcyType.Hard, 900f, 50)]
    [InlineData(CcyType.Soft, 10f, 1000)]
    [InlineData(CcyType.Soft, 20.5f, 1230)]
    [InlineData(CcyType.Gears, 16.7f, 1002)]
    public void Gems_are_fixed_and_other_prizes_follow_the_income_above_a_floor(
        CcyType currency,
        float income,
        float value
    )
    {
        var reward = new BattlePassCurrencyRewardModel
        {
            CurrencyType = currency,
            Amount = 50,
            GpsMultiplier = 60,
            MinValue = 1000,
        };
        reward.SetGPSService(new FixedIncome(income));
        Assert.Equal(value, reward.GetRewardValue());
    }

    /// <summary>
    /// Percent boosts are held as factors that start at 1, so 10 percent makes 1.1; Changed takes
    /// the 1 off and rounds away the float noise to print 0.1. Two cases stand out: a 150 percent
    /// tentacle boost arrives as the whole number 1, and a flat meat bonus changes no field, though
    /// its caption is still shown.
    /// </summary>
    [Theory]
    [InlineData(EUpgrade.RobotSpeed, true, 10, "MoveSpeedInPercent=0.1")]
    [InlineData(EUpgrade.RobotSpeed, false, 10, "MoveSpeed=10")]
    [InlineData(EUpgrade.TrunkSize, false, 3, "TrunkSize=3")]
    [InlineData(EUpgrade.TrunkSize, true, 20, "TrunkSizeInPercent=0.2")]
    [InlineData(EUpgrade.AttackSpeed, true, 10, "CatchingSpeedInPercent=0.1")]
    [InlineData(EUpgrade.AttackSpeed, false, 4, "CatchingSpeed=4")]
    [InlineData(EUpgrade.AttackRadius, false, 1, "AttackRadius=1")]
    [InlineData(EUpgrade.AttackRadius, true, 5, "AttackRadiusPercent=0.05")]
    [InlineData(EUpgrade.TentaclesCount, false, 1, "TentaclesCount=1")]
    [InlineData(EUpgrade.TentaclesCount, true, 150, "TentaclesCount=1")]
    [InlineData(EUpgrade.EXPIncreaseBonus, true, 15, "ExpBonusInPercent=0.15")]
    [InlineData(EUpgrade.EdibleResourcesMeatBonus, true, 10, "MeatBonusInPercent=0.1")]
    [InlineData(EUpgrade.EdibleResourcesGearsBonus, true, 50, "GearsBonusInPercent=0.5")]
    [InlineData(EUpgrade.EdibleResourcesMeatBonus, false, 10, "")]
    public void A_boost_goes_to_the_pass_boosts_and_not_to_the_upgrade_levels(
        EUpgrade upgrade,
        bool isPercent,
        int value,
        string boosts
    )
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers);
        // The plain numbers are copied out of the reactive properties. Keeping the properties
        // themselves would compare the profile with itself.
        var levels = game.Profile.Upgrades.ToDictionary(level => level.Key, level => level.Value.Value);
        var reward = new BattlePassUpgradeRewardModel
        {
            UpgradeType = upgrade,
            IsPercent = isPercent,
            Value = value,
        };

        game.Get<GameEvents>().OnBattlePassRewardClaimed.Execute(new(false, 4, [reward]));

        // No frame runs between the claim and this check, so the boost has to be in the profile
        // when Execute returns.
        Assert.Equal(boosts, Changed(game.Profile.AdditionalUpgradeBoostProfile));
        Assert.Equal(levels, game.Profile.Upgrades.ToDictionary(level => level.Key, level => level.Value.Value));
        game.Run(0.5f);
        Assert.True(game.Sees(reward.Caption));
    }

    [Fact]
    public void A_claim_pays_its_track_once_marks_it_and_is_saved()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers);
        var claims = game.Get<GameEvents>().OnBattlePassRewardClaimed;
        BattlePassReward[] prizes =
        [
            new BattlePassCurrencyRewardModel { CurrencyType = CcyType.Hard, Amount = 30 },
            new BattlePassCurrencyRewardModel { CurrencyType = CcyType.PurpleFlash, MinValue = 4 },
            new BattlePassUpgradeRewardModel { UpgradeType = EUpgrade.TrunkSize, Value = 2 },
        ];

        // A level whose row was never shown has no entry yet; its claim makes one.
        claims.Execute(new(IsPremium: true, Index: 7, prizes));
        // The identical second claim finds the track already marked and must add nothing to the
        // sums below.
        claims.Execute(new(IsPremium: true, Index: 7, prizes));
        game.Run(0.5f);
        Assert.True(game.Sees("30") && game.Sees("4") && game.Sees("+2"));
        Assert.Equal(
            (30, 4, 2),
            (game.Gems, game.Profile.PurpleFlash.Value, game.Profile.AdditionalUpgradeBoostProfile.TrunkSize.Value)
        );
        // The pair is ordered premium, then free.
        Assert.Equal((true, false), game.Profile.PromoOfferProfile.BionicPass.ReceivedRewards[7]);

        // The free track has a mark of its own, so the same prizes are paid once more: 30 + 30, 4
        // + 4 and 2 + 2. Reading them after the restart shows that they were saved too.
        claims.Execute(new(IsPremium: false, Index: 7, prizes));
        game.Restart();
        Assert.Equal((true, true), game.Profile.PromoOfferProfile.BionicPass.ReceivedRewards[7]);
        Assert.Equal(
            (60, 8, 4),
            (game.Gems, game.Profile.PurpleFlash.Value, game.Profile.AdditionalUpgradeBoostProfile.TrunkSize.Value)
        );
    }

    [Fact]
    public void A_track_with_a_prize_that_cannot_be_paid_pays_nothing_and_stays_to_be_claimed()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers);
        var claims = game.Get<GameEvents>().OnBattlePassRewardClaimed;
        var gems = new BattlePassCurrencyRewardModel { CurrencyType = CcyType.Hard, Amount = 30 };

        claims.Execute(new(false, 3, [gems, new BattlePassCurrencyRewardModel { CurrencyType = CcyType.MeatSkip }]));
        // The failure does not come out of Execute but out of the next step, wrapped in an
        // AggregateException.
        Assert.Throws<AggregateException>(() => game.Step());
        // The gems stand first in the list and still do not arrive, so a list is paid whole or not
        // at all.
        Assert.Equal((0, 0), (game.Gems, game.Profile.MeatADSkip.Value));
        Assert.Equal((false, false), game.Profile.Claimed(3));

        claims.Execute(new(false, 3, [gems]));
        Assert.Equal((30, (false, true)), (game.Gems, game.Profile.Claimed(3)));
    }
}
