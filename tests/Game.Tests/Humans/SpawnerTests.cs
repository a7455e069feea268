/*
 * Checks how a spawner refills after its humans are eaten, and what depends on it: special units,
 * battle pass marks and the income estimate. Most tests start from the haunt Five, changing its
 * period or special unit where needed. Eat removes humans directly, without the robot, and time
 * then passes by Run or by a restart with a shifted clock. SpawnedHumans is a live list, so a
 * reference taken once shows later arrivals, but it has to be fetched again after a restart.
 */
using Content.Humans;

namespace Game.Tests;

public sealed class SpawnerTests
{
    private const EHuman Kind = EHuman.Human2_2;

    private static readonly Haunt Five = new(Kind, new(0, 16), 4, 5) { Period = 60 };

    /// <summary>
    /// Two humans are left after three are eaten, and the period is 60 s. Being away 70 s brings
    /// back one, with the next due in 50 s; 100 s brings back two, with the next in 20 s; 200 s
    /// fills the haunt.
    /// </summary>
    [Theory]
    [InlineData(100, 4, 20)]
    [InlineData(70, 3, 50)]
    [InlineData(200, 5, 0)]
    [InlineData(-1000, 2, 0)]
    public void Eaten_humans_come_back_by_the_clock_across_a_restart(int secondsAway, int alive, float nextAfter)
    {
        using var game = Meadow.Start(Five);
        Eat(game, 3);
        game.Run(4);
        // The 4 s already played count towards the time away, so 100 means 4 s of play and 96 s of
        // absence.
        game.Restart(TimeSpan.FromSeconds(secondsAway - 4));
        var humans = game.Spawner(Kind).SpawnedHumans;

        // With the clock set back no time has passed, and what is left of whole periods is nothing.
        var atOnce = secondsAway < 0 ? 1 : 0;
        Assert.Equal((alive + atOnce, 5 - alive - atOnce), (humans.Count, game.Profile.SpawnerEatenHumans[Kind]));
        if (nextAfter == 0)
            return;
        // Stops 4 s before the next human is due, when none may have come yet; it must then arrive
        // within those 4 s.
        game.Run(nextAfter - 4);
        Assert.Equal(alive, humans.Count);
        game.RunUntil(() => humans.Count == alive + 1, withinSeconds: 4);
    }

    [Fact]
    public void One_human_comes_back_each_period_while_the_countdown_shows()
    {
        using var game = Meadow.Start(Five with { Period = 65 });
        var spawner = game.Spawner(Kind);
        Assert.False(spawner.Timer!.IsRunning);

        Eat(game, 2);
        game.Run(2.5f);
        // 65 less 2.5 leaves 62.5 s, shown rounded down as 1:02. The 63 s run then passes the
        // first period at 65.5 s, and the last run passes the second at 130.5 s.
        Assert.Equal((true, "00:01:02"), (spawner.Timer.IsRunning, spawner.Timer.Text));
        game.Screenshot("spawner-countdown", 0).Run(63);
        Assert.Equal(4, spawner.SpawnedHumans.Count);
        game.Run(65);
        Assert.Equal((5, false), (spawner.SpawnedHumans.Count, spawner.Timer.IsRunning));
    }

    [Fact]
    public void A_spawner_has_one_special_unit_at_a_time_and_counts_it_as_its_own()
    {
        using var game = Meadow.Start(Five with { Period = 1, Special = EHuman.Human2_2p, SpecialChance = 1 });
        var humans = game.Spawner(Kind).SpawnedHumans;
        // A chance of 1 would make each human special, so the single one shows the limit at work.
        Assert.Equal([EHuman.Human2_2p, Kind, Kind, Kind, Kind], humans.Select(human => human.Type));

        // Takes the first human, the special one. It is counted under the spawner's own kind, and
        // its replacement joins the end of the list.
        Eat(game, 1);
        Assert.Equal(1, game.Profile.SpawnerEatenHumans[Kind]);
        game.Run(1.1f);
        Assert.Equal([Kind, Kind, Kind, Kind, EHuman.Human2_2p], humans.Select(human => human.Type));
    }

    [Fact]
    public void The_battle_pass_marks_a_few_humans_and_replaces_them_slowly()
    {
        using var game = Meadow.Start(Saves.AtLevel(2), Five with { Period = 10 });
        Assert.Null(game.Get<IHumanSpawnerBattlePassParamProvider>().GetNearestSpawner());

        game.Profile.PromoOfferProfile.BionicPass.IsActive.Value = true;
        Assert.Equal([true, true, false, false, false], Marks(game));

        Eat(game, 5);
        // Five periods of 10 s bring all five back. The first is marked, but the second mark must
        // wait for the fourth or fifth arrival.
        game.Run(51);
        Assert.Equal([true, false, false], Marks(game).Take(3));
        Assert.Equal(2, Marks(game).Count(isMarked => isMarked));
    }

    [Fact]
    public void Marks_and_the_income_estimate_follow_the_robot_to_the_next_island()
    {
        using var game = Meadow.Start(Saves.AtLevel(2), Five);
        game.Profile.PromoOfferProfile.BionicPass.IsActive.Value = true;
        var (marks, estimate) = (game.Get<IHumanSpawnerBattlePassParamProvider>(), game.Get<IGPSService>());
        // Name and income are read before the island is unloaded, while there is still something
        // to read.
        var (island, income) = (Scenes.Roots.Last().Name, estimate.GetGPSValueFor(CcyType.Soft));

        Scenes.Unload(island);
        game.Step();
        Assert.Equal((null, 0), (marks.GetNearestSpawner(), estimate.GetGPSValueFor(CcyType.Soft)));

        Scenes.LoadNow(island);
        game.Step();
        // The spawner is looked up again after loading, so marks still pointing at an object from
        // before the unload would fail.
        Assert.Same(game.Spawner(Kind).Transform, marks.GetNearestSpawner());
        Assert.Equal(income, estimate.GetGPSValueFor(CcyType.Soft));
    }

    [Fact]
    public void The_income_estimate_takes_the_best_spawner_that_the_robot_can_reach()
    {
        // A new robot is taken to drain 16.16 a second, holds 4, and needs 10 s for a round trip of 80 units.
        var near = new Haunt(EHuman.Human1_1, GPSService.UnloadBuildingXZDefault + new Vector2(40, 0), 2, 3)
        {
            Period = 4,
        };
        using var game = Meadow.Start(near, new Haunt(EHuman.Human3_2, new(0, 30), 2, 3) { Period = 30 });
        var (estimate, humans) = (game.Get<IGPSService>(), game.Get<HumansConfig>());
        var villager = humans.GetConfig(near.Kind).Params;
        // 4 / Size is how many humans fill the hold, and the trip time not covered by the rest of
        // the 4 s period is shared among them. With size 1 and health 16.16, the drain takes 1 s
        // and the cycle is 4 + (10 - 3) / 4 = 5.75 s.
        var cycle = 4 + (10 - (4 - villager.Health / 16.16f)) / (4 / villager.Size);

        Assert.Equal(1.13f * villager.Soft * 60 / cycle, estimate.GetGPSValueFor(CcyType.Soft), 0.01f);
        Assert.Equal(0, estimate.GetGPSValueFor(CcyType.Gears));
        // The parameter's name is part of the check, so renaming cType breaks it.
        Assert.Throws<ArgumentOutOfRangeException>("cType", () => estimate.GetGPSValueFor(CcyType.Hard));

        game.Profile.HeroLevel.Value = 3;
        Assert.InRange(estimate.GetGPSValueFor(CcyType.Gears), 2, 2.3f);
    }

    private static IEnumerable<bool> Marks(Headless game) =>
        game.Spawner(Kind).SpawnedHumans.Select(human => human.IsHasBattlePassParam);

    private static void Eat(Headless game, int count)
    {
        // Copied first, because absorbing a human changes the list being read. Asking for more
        // than are present takes those there are.
        foreach (var human in game.Spawner(Kind).SpawnedHumans.Take(count).ToList())
        {
            var edible = human.Transform.Object.Get<IEdible>();
            // The human is marked as caught before it is absorbed, the order it would go through
            // in play.
            edible.IsCaught.Value = true;
            edible.AbsorbHuman();
        }
    }
}
