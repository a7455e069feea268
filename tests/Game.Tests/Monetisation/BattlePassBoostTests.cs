/*
 * Proves that the boosts in the shipped battle pass table can be felt in play and are not merely
 * stored. Shipped reads the table through ConfigLoader and yields one case per pair of upgrade
 * type and percent flag. The test looks that pair up in Measures, takes a reading from a running
 * game, claims the boost through the game's event and takes the same reading again. The second
 * reading must be strictly larger, so a measure where less is better has to be negated, as the
 * catch duration is.
 */
using System.Globalization;
using Content;
using Content.Humans;

namespace Game.Tests;

/// <summary>Every kind of boost that the shipped level table grants changes what the robot does.</summary>
public sealed class BattlePassBoostTests
{
    /// <summary>Humans that carry meat, gears and a fair amount of experience, away from the robot.</summary>
    private static readonly Haunt Works = new(EHuman.Human3_2, new(0, 24), 4, 4) { Period = 1000 };

    /// <summary>What play shows of each boost; larger is more.</summary>
    private static readonly Dictionary<(EUpgrade, bool IsPercent), Func<Headless, float>> Measures = new()
    {
        [(EUpgrade.TrunkSize, false)] = Capacity,
        [(EUpgrade.RobotSpeed, false)] = TopSpeed,
        [(EUpgrade.AttackRadius, false)] = game => game.Find<RobotRadius>().RadiusVisual.Transform.LocalScale.X,
        [(EUpgrade.TentaclesCount, false)] = _ => Scenes.FindAll<RobotHandIK>().Count(hand => hand.IsRunning),
        [(EUpgrade.AttackSpeed, true)] = game => -Scenes.FindAll<IEdible>().First(IsOut).CatchDuration,
        [(EUpgrade.EdibleResourcesMeatBonus, true)] = game => Catch(game, () => game.Profile.SoftInTrunk.Value),
        [(EUpgrade.EdibleResourcesGearsBonus, true)] = game => Catch(game, () => game.Profile.GearsInTrunk.Value),
        [(EUpgrade.EXPIncreaseBonus, true)] = game => Catch(game, () => game.Profile.Experience.Value),
    };

    /// <summary>
    /// DistinctBy keeps the first boost of a pair, so a later one of the same kind with another
    /// value adds no case.
    /// </summary>
    public static TheoryData<EUpgrade, bool, int> Shipped =>
        [
            .. ConfigLoader
                .Load()
                .BattlePass.GetBattlePassRewardModels()
                .SelectMany(level => level.AllRewards.OfType<BattlePassUpgradeRewardModel>())
                .DistinctBy(boost => (boost.UpgradeType, boost.IsPercent))
                .Select(boost => (boost.UpgradeType, boost.IsPercent, boost.Value)),
        ];

    private static bool IsOut(IEdible human) => human.Transform.Object.ActiveInHierarchy && !human.IsCaught.Value;

    /// <summary>As the cargo bar reads, "CARGO 0/12".</summary>
    private static float Capacity(Headless game) =>
        float.Parse(game.Find<HudTrunkView>().TrunkFillText.Text.Split('/')[1], CultureInfo.InvariantCulture);

    private static float TopSpeed(Headless game)
    {
        var body = game.Robot.Transform.Object.FindInParents<RigidBody>()!;
        for (var frame = 0; frame < 60; frame++)
            game.Steer(Vector3.Left);
        // Read while the robot is still being driven, since after Stop the velocity no longer
        // stands for the top speed.
        var speed = body.Velocity.Length();
        game.Stop();
        return speed;
    }

    /// <summary>What one catch of a human brings in.</summary>
    private static float Catch(Headless game, Func<long> balance)
    {
        var before = balance();
        game.Hunt(1);
        return balance() - before;
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void A_boost_of_the_level_table_changes_play(EUpgrade upgrade, bool isPercent, int value)
    {
        // A new kind of boost in the level table fails here until Measures gets an entry for it.
        Assert.True(Measures.TryGetValue((upgrade, isPercent), out var measure), $"Nothing plays {upgrade}.");
        using var game = Meadow.Start(
            Saves.AtLevel(3) + Saves.WithoutOffers + Saves.WithUnloadBuilding + Saves.Upgraded(EUpgrade.TrunkSize, 10),
            Works
        );
        // With the full count out, First(IsOut) has a human to read and Hunt has prey for both
        // readings.
        game.RunUntil(() => Scenes.FindAll<IEdible>().Count(IsOut) == Works.Count);
        var before = measure(game);
        var boost = new BattlePassUpgradeRewardModel
        {
            UpgradeType = upgrade,
            IsPercent = isPercent,
            Value = value,
        };

        game.Get<GameEvents>().OnBattlePassRewardClaimed.Execute(new(false, 0, [boost]));
        game.Run(0.5f);
        // The claim brings up a screen; it is collected before the second reading so that play can
        // go on.
        game.Tap("COLLECT").Run(0.5f);

        Assert.True(measure(game) > before, $"{boost.Caption} of {upgrade} changed nothing.");
    }
}
