/*
 * Plays the opening seconds of a game headless and checks that what a catch brings, paid out as
 * meat or held as cargo, is still there after a restart.
 */
namespace Playthrough.Tests;

public sealed class FirstCatchTests
{
    [Fact]
    public void A_new_player_earns_meat_within_ten_seconds_and_a_restart_keeps_it()
    {
        using var game = Headless.Start();
        var (hand, pocketMoney) = (game.Find<RobotHandIK>(), game.Meat);

        game.Hunt(() => hand.Target?.EatProgress > 0.1f, withinSeconds: 7).Screenshot("first-catch", 0);
        // The limits of 7 s and 3 s make up the ten seconds.
        game.Hunt(() => game.Meat > pocketMoney, withinSeconds: 3).Hunt(2);
        var earned = (game.Meat, game.Profile.Experience.Value);

        // Arguments run left to right, so Restart comes before both values are read again.
        Assert.Equal(earned, (game.Restart().Meat, game.Profile.Experience.Value));
    }

    [Fact]
    public void With_the_unload_building_the_catch_stays_in_the_hold_even_across_a_restart()
    {
        using var game = Headless.Start(Saves.WithUnloadBuilding);
        var pocketMoney = game.Meat;

        var cargo = game.Hunt(3).Screenshot("first-cargo", 0).Robot.Meat.CurrentValue;
        var robot = game.Restart().Robot;

        Assert.True(cargo > 0);
        Assert.Equal((pocketMoney, cargo, 3), (game.Meat, robot.Meat.CurrentValue, robot.Resource.CurrentValue));
    }
}
