/*
 * Follows humans from being caught by the robot's hands to the meat they yield, including catches
 * that are broken off or disturbed halfway. Each test starts a meadow with a crowd of known size,
 * lets the robot hunt until a hand or a human reaches the wanted state, and then interferes or
 * reads the result. Hands and Crowd are shared by the tests.
 */
using Content.Humans;

namespace Game.Tests;

public sealed class CatchTests
{
    /// <summary>
    /// The crowd stands around (0, 20) on the ground, so a robot put at (0, 0, 20) is in the middle
    /// of it.
    /// </summary>
    private static Haunt Crowd(int count, EHuman kind = EHuman.Human1_1) =>
        new(kind, new(0, 20), 4, count) { Period = 1000 };

    /// <summary>
    /// Looked up anew on each use, so a hand gained during a test is included. Hands that are not
    /// running are left out.
    /// </summary>
    private static List<RobotHandIK> Hands => [.. Scenes.FindAll<RobotHandIK>().Where(hand => hand.IsRunning)];

    [Theory]
    [InlineData(EHuman.Human1_1)]
    [InlineData(EHuman.HumanFlying)]
    public void A_catch_goes_through_every_state_above_the_ground_and_the_hatch_opens_for_it(EHuman kind)
    {
        using var game = Meadow.Start(Saves.Upgraded(EUpgrade.AttackSpeed, 30), Crowd(1, kind));
        var (hand, lid) = (Assert.Single(Hands), game.Find<RobotCargo>().Cargo);
        game.RunUntil(() => Scenes.FindAll<IEdible>().Any(human => human.Transform.Object.ActiveInHierarchy));
        var human = Scenes.FindAll<IEdible>().Single(human => human.Transform.Object.ActiveInHierarchy);
        var (states, lowest, opening) = (new List<EEdibleState>(), 0f, 0f);
        human.State.Subscribe(states.Add);
        // The lid's weight has to be taken at the moment of absorption, since it is back at 0 two
        // seconds later.
        human.OnAbsorbed.Subscribe(_ => opening = lid.GetBlendShapeWeight(0));

        game.Hunt(() =>
        {
            // Sampled each time the hunt checks its goal. The minimum starts at 0, so it stays
            // there unless the human dips below the ground.
            if (human.Transform.Object.ActiveInHierarchy)
                lowest = MathF.Min(lowest, human.Transform.Position.Y);
            return game.Meat > 0;
        });
        game.Run(2);

        // Enum.GetValues goes by numeric value, so adding or renumbering a state changes the order
        // expected here.
        Assert.Equal([.. Enum.GetValues<EEdibleState>(), EEdibleState.None], states);
        Assert.Equal((0, 100, 0), (lowest, opening, lid.GetBlendShapeWeight(0)));
        Assert.Equal(RobotHandIK.EState.Idle, hand.State);
    }

    /// <summary>
    /// One hand comes free and each level and each boost adds one: 1 + 7 + 2 gives 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 3)]
    [InlineData(7, 2, 10)]
    public void As_many_humans_are_held_at_once_as_there_are_tentacles(int level, int boost, int expected)
    {
        using var game = Meadow.Start(
            Saves.Upgraded(EUpgrade.TentaclesCount, level)
                + (profile => profile.AdditionalUpgradeBoostProfile.TentaclesCount.Value = boost),
            Crowd(25, EHuman.Human2_1)
        );
        game.Run(2);
        game.PutRobotAt(new(0, 0, 20)).Run(0.3f);

        // Humans are taken in the order in which they came into the radius list. Sets are compared
        // because it does not matter which hand holds which human.
        var first = game.Find<RobotRadius>().InRadius.Take(expected);
        Assert.Equal(first.ToHashSet(), Hands.Select(hand => hand.Target).OfType<IEdible>().ToHashSet());
        Assert.Equal(expected, Hands.Count(hand => hand.HasTarget()));
    }

    [Theory]
    [InlineData("driving off")]
    [InlineData("dying")]
    public void A_human_that_is_let_go_heals_and_the_hand_rests(string by)
    {
        using var game = Meadow.Start(Crowd(1));
        var hand = Assert.Single(Hands);
        // Without a target the comparison with null is false, so the hunt simply goes on.
        game.Hunt(() => hand.Target?.EatProgress > 0.1f);
        var human = hand.Target!;

        if (by == "dying")
            game.Robot.TakeDamage(1000);
        else
            game.PutRobotAt(new(30, 0, -30));
        game.Run(2);

        Assert.Equal(
            (EEdibleState.None, 0, RobotHandIK.EState.Idle),
            (human.State.Value, human.EatProgress, hand.State)
        );
    }

    [Fact]
    public void A_throw_lands_exactly_once_though_the_hands_are_changed_under_it()
    {
        using var game = Meadow.Start(Crowd(1));
        var hand = Assert.Single(Hands);
        game.Hunt(() => hand.State == RobotHandIK.EState.Catching);
        game.RunUntil(() => hand.State == RobotHandIK.EState.ToTrank);
        // Read while the throw is under way, when the hand still has its target.
        var meat = hand.Target!.Params.Soft;

        game.Get<IGcUpgrade>().GetUpgradeFree(EUpgrade.TentaclesCount);
        game.Run(5);

        // A throw that landed twice would double the meat, and one lost with the change of hands
        // would leave it at 0.
        Assert.Equal((meat, 2), (game.Meat, Hands.Count));
    }

    [Fact]
    public void A_hand_whose_human_is_left_behind_on_another_island_goes_on_catching()
    {
        using var game = Meadow.Start(Crowd(3));
        var hand = Assert.Single(Hands);
        game.Hunt(() => hand.State == RobotHandIK.EState.ToTrank);

        game.Get<IGcLevel>().GoToNextIsland();
        game.RunUntil(() => !game.IsLoading);
        Assert.Equal(game.Find<HeroMotionView>().StartPoint.Position, game.Robot.Transform.Position);

        // A hand still waiting for the human it left behind would never make this catch.
        game.Hunt(1);
    }
}
