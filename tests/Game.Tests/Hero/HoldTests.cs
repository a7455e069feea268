/*
 * Checks the robot's hold and what an absorbed human pays out: when the hold is full, how it is
 * emptied, how rewards are rounded and shared out, and how experience raises the level. Some tests
 * hunt in a meadow, while others call Absorb, which raises the absorbed event directly with a
 * chosen yield. Results are read right after that call, so the game has to credit them without
 * waiting for a frame.
 */
using Content.Humans;

namespace Game.Tests;

public sealed class HoldTests
{
    private static IHeroTrunkController Hold(Headless game) =>
        game.Find<HeroInstaller>().Container.Resolve<IHeroTrunkController>();

    private static void Absorb(Headless game, EdibleParams yield)
    {
        // Any human of the scene will do, since its own yield is overwritten before the listeners
        // see it.
        var human = game.Find<IEdible>();
        human.UpdateParams(yield);
        game.Get<GameEvents>().OnEdibleAbsorbed.Execute(human);
    }

    /// <summary>
    /// With room for 1, a size of 3 still fits because it goes over by two, and 4 does not. With no
    /// room left even a size of 1 is refused. At two over capacity FullCheck refuses too, while
    /// IsFull is true only at the exact capacity.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true, false)]
    [InlineData(1, 4, false, false)]
    [InlineData(0, 1, false, true)]
    [InlineData(-2, 1, false, false)]
    public void The_last_human_may_overfill_the_hold_by_two(int room, int size, bool fits, bool isFull)
    {
        using var game = Meadow.Start(Saves.WithUnloadBuilding);
        var hold = Hold(game);
        game.Profile.TrunkFullness.Value = hold.Capacity.CurrentValue - room;

        // FullCheck answers true when the human does not fit, hence the negation.
        Assert.Equal((fits, isFull), (!hold.FullCheck(size), hold.IsFull()));
    }

    [Fact]
    public void A_full_hold_turns_humans_away_until_it_is_unloaded()
    {
        using var game = Meadow.Start(Saves.WithUnloadBuilding, new Haunt(EHuman.Human1_1, new(0, 10), 6, 20));
        var (hold, warnings) = (Hold(game), 0);
        game.Robot.OnFull.Subscribe(() => warnings++);

        // The warning is repeated as long as humans are turned away, so a high count shows that
        // the hold stays shut.
        game.Hunt(() => warnings > 120);
        var cargo = hold.Meat.CurrentValue;
        // Meat stays at 0 until unloading, and the cargo is one human's yield for each unit of
        // capacity. A human turned away is still in reach, so the first entry of the radius list
        // exists.
        Assert.Equal(
            (0, hold.Capacity.CurrentValue * game.Find<RobotRadius>().InRadius[0].Params.Soft),
            (game.Meat, cargo)
        );

        game.Robot.UnloadMeat();
        Assert.Equal((cargo, 0), (game.Meat, hold.Current.CurrentValue));
        game.Hunt(1);
    }

    /// <summary>
    /// Half as much again makes 3 into 4.5 and 5 into 7.5. Both go to the even neighbour, 4 and 8,
    /// where rounding halves up would give 5 and 8.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(5, 8)]
    public void Boosted_rewards_round_half_to_even_and_each_lands_in_its_own_purse(int meat, int credited)
    {
        // Half as much again, more than the battle pass grants, so that a saved game could not start with it.
        using var game = Meadow.Start();
        var profile = game.Profile;
        profile.AdditionalUpgradeBoostProfile.MeatBonusInPercent.Value = 1.5f;

        Absorb(
            game,
            new()
            {
                Soft = meat,
                Hard = 1,
                Gears = 2,
                WhiteFlash = 3,
                RedFlash = 4,
                PurpleFlash = 5,
                LightBlueFlash = 6,
                BattlePassParam = 7,
                Size = 99,
            }
        );

        Assert.Equal((credited, 1, 2), (game.Meat, game.Gems, profile.GearsCurrency.Value));
        // Each counter gets a different amount, so two swapped purses would show. The hold stays
        // at 0 in spite of the size of 99, as this game starts without the unload building.
        Assert.Equal(
            [3, 4, 5, 6, 7, 0],
            new[]
            {
                profile.WhiteFlash,
                profile.RedFlash,
                profile.PurpleFlash,
                profile.LightBlueFlash,
                profile.BattlePassValue,
                profile.TrunkFullness,
            }.Select(counter => counter.Value)
        );
    }

    [Fact]
    public void The_control_panel_and_the_battle_pass_enlarge_the_hold_at_once()
    {
        using var game = Meadow.Start(Saves.WithUnloadBuilding);
        var capacity = Hold(game).Capacity;
        var before = capacity.CurrentValue;

        game.Get<IGcQuests>().Close(EQuest.Quest_ControlPanel);
        game.Profile.AdditionalUpgradeBoostProfile.TrunkSize.Value = 5;

        // The closed quest and the boost of 5 together add 35. The capacity is read without
        // stepping a frame, so both must take effect immediately.
        Assert.Equal(before + 35, capacity.CurrentValue);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void A_level_up_drops_the_surplus_and_is_celebrated(int level)
    {
        using var game = Meadow.Start(Saves.AtLevel(level));
        var needed = (int)game.Get<IHeroExpCounter>().GetMaxExpOnThisLevel();
        var fireworks = game.Find<HeroFacade>().LevelUpFx.PS;

        // Stops 5 short of the level. The 10 that follow go 5 beyond it, and those 5 are dropped,
        // so the new level starts at 0 experience.
        Absorb(game, new() { Exp = needed - 5 });
        Assert.Equal((level, false), (game.Profile.HeroLevel.Value, fireworks.IsPlaying));
        Absorb(game, new() { Exp = 10 });

        Assert.Equal(
            (level + 1, 0, true),
            (game.Profile.HeroLevel.Value, game.Profile.Experience.Value, fireworks.IsPlaying)
        );
    }
}
