/*
 * Drives a headless game through its buildings and props and checks what they do to the profile,
 * the robot and the scene. Each test joins pieces of a save with +, starts its own game from them
 * and, where needed, moves it on by driving, tapping or running for some seconds. Later checks in
 * a test build on the state that earlier steps left, so their order matters.
 */
namespace Game.Tests;

public sealed class BuildingTests
{
    [Fact]
    public void The_unload_building_pays_for_the_cargo_and_mends_the_robot_but_raises_no_wreck()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithUnloadBuilding);
        // One visit must raise a single begin event but more than one end event, hence the two
        // counters.
        var (unloads, icons) = (0, 0);
        game.Get<GameEvents>().OnHeroBeginMeatUnload.Subscribe(() => unloads++);
        game.Get<GameEvents>().OnHeroEndMeatUnload.Subscribe(() => icons++);
        game.Hunt(4, EHuman.HumanTutorial).Run(2);
        // Read before the drive, because unloading empties the robot and this amount must then
        // turn up as the player's meat, which starts at 0.
        var cargo = game.Robot.Meat.CurrentValue;
        Assert.Equal((true, 0), (cargo > 0, game.Meat));

        game.Profile.HeroHealthInPercent.Value = 0.5f;
        game.DriveInto(EBuilding.Sell).Screenshot("unloading");
        Assert.Equal((cargo, 0, 1), (game.Meat, game.Robot.Resource.CurrentValue, unloads));
        game.Run(6);
        Assert.Equal(1, game.Profile.HeroHealthInPercent.Value);
        Assert.True(icons > 1);

        // The robot still stands in the building, which has just mended it from 0.5 to 1. Health
        // of 0 must stay 0 there.
        game.Profile.HeroHealthInPercent.Value = 0;
        game.Run(1);
        Assert.Equal(0, game.Profile.HeroHealthInPercent.Value);
    }

    [Fact]
    public void Without_unloading_there_is_no_unload_building()
    {
        using var game = Headless.Start(Saves.AfterTutorial());
        // Find returns the facade although its object is off, so the building counts as absent by
        // being inactive.
        Assert.False(game.Find<UnloadBuildingFacade>().Object.ActiveSelf);
    }

    [Fact]
    public void The_farm_fills_during_play_and_while_away_up_to_its_capacity()
    {
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.WithQuest(EQuest.Quest_4, EQuestState.Closed)
                + Saves.Upgraded(EUpgrade.MeatProduction, 1)
                + Saves.Upgraded(EUpgrade.MeatCapacity, 1)
        );
        var perMinute = game.Find<BuildingFarm>().Production.Value;
        Assert.Equal(10, perMinute);
        (game.Profile.FarmCollectedTime, game.Profile.FarmProduction.Value) = (Clock.Now, 0);
        game.Run(6);
        // Six seconds are a tenth of a minute, so 10 a minute gives about 1.
        Assert.Equal(perMinute / 10, game.Profile.FarmProduction.Value, tolerance: 0.05f);

        game.Restart(away: TimeSpan.FromSeconds(114));
        // The 6 seconds played and the 114 away make two minutes, so about 20 is due, give or take
        // 2 for the time that the restart itself takes up.
        Assert.Equal(perMinute * 2, game.Profile.FarmProduction.Value, tolerance: 1 + perMinute / 10);
        Assert.False(game.Find<BuildingFarm>().Exclamation.ActiveSelf);

        // Three days at 10 a minute would come to 43,200, so the amount has to stop at the
        // capacity, and the exclamation that was hidden at about 20 has to show.
        var farm = game.Restart(away: TimeSpan.FromDays(3)).Find<BuildingFarm>();
        Assert.Equal((farm.Capacity.Value, true), (farm.Collected.Value, farm.Exclamation.ActiveSelf));
    }

    [Fact]
    public void The_farm_and_its_upgrades_show_their_amounts_in_plain_digits_that_fit_at_the_top_levels()
    {
        using var game = Headless.Start(
            Saves.AfterTutorial(meat: 10_000_000)
                + Saves.AtLevel(4)
                + Saves.WithoutOffers
                + Saves.WithQuest(EQuest.Quest_4, EQuestState.Closed)
                + Saves.Upgraded(EUpgrade.MeatFarmLevel, 5)
                + Saves.Upgraded(EUpgrade.MeatProduction, 49)
                + Saves.Upgraded(EUpgrade.MeatCapacity, 49)
        );
        var farm = game.Get<IFarmProductivity>();
        var capacity = (int)farm.CurrentCapacityValue;
        // A full farm puts the longest number on both sides of the slash.
        game.Profile.FarmProduction.Value = capacity;
        game.DriveInto(EBuilding.Farm).Tap("FARM").Run(1);
        game.Screenshot("farm-top");

        var texts = Pointing.Texts().ToList();
        // The texts are matched digit for digit, so a shortened or grouped number fails.
        Assert.Contains($"{capacity}/{capacity}", texts);
        Assert.Contains($"{farm.GetUpgradePrice(EUpgrade.MeatProduction)}", texts);
        Assert.Contains($"{farm.GetUpgradePrice(EUpgrade.MeatCapacity)}", texts);
        Legibility.AssertNumbersFit(game, EScreen.Farm);
    }

    [Fact]
    public void A_locked_building_is_grey_and_cannot_be_entered()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithQuest(EQuest.Quest_4, EQuestState.Closed));
        var farm = game.Find<BuildingFarm>();
        foreach (var isUnlocked in new[] { false, true })
        {
            farm.IsUnlocked.Value = isUnlocked;
            farm.Zone.OnTrigger(isEnter: true);
            // A missing renderer gives null, which equals neither 0 nor 1 and so fails too.
            Assert.Equal(isUnlocked ? 0 : 1, farm.MeshRenderer?.SharedMaterial.Greyness);
            Assert.Equal(isUnlocked ? EBuilding.Farm : EBuilding.None, game.Get<Buildings>().Active.Value);
            // Leaving the zone lets the unlocked pass begin with a fresh entry.
            farm.Zone.OnTrigger(isEnter: false);
        }
    }

    [Fact]
    public void The_big_robot_gets_its_arm_back_when_the_second_quest_closes()
    {
        using var game = Headless.Start(Saves.AfterTutorial());
        var (arm, quests) = (game.Find<BuildingMainQuest>().Part3, game.Get<IGcQuests>());
        Assert.False(arm.ActiveSelf);

        quests.Close(EQuest.Quest_2);
        // Caught in mid-flight: about 6 high after 1.5 seconds, and at rest on its parent two
        // seconds later.
        game.Run(1.5f);
        Assert.Equal(6, arm.Transform.Position.Y, tolerance: 0.2f);
        game.Run(2);
        Assert.Equal((Vector3.Zero, Vector3.One), (arm.Transform.LocalPosition, arm.Transform.LocalScale));
        Assert.Equal(1, quests.GetProgress(EQuest.Quest_Main).CurrentValue);
    }

    [Fact]
    public void Props_fly_when_the_robot_drives_through_them_and_then_are_gone()
    {
        using var game = Headless.Start(Saves.AfterTutorial());
        var (crate, barrel) = (game.Find<Destructible>(), game.Find<Jumpable>());
        game.DriveTo(crate.Transform.Position).Screenshot("crate-bursting", settleSeconds: 0);
        Assert.False(crate.Object.ActiveSelf);
        // ActiveInHierarchy also takes the parents into account, so this fails if the parts hang
        // below the crate object that was just switched off.
        Assert.All(crate.Parts, part => Assert.True(part.Object.ActiveInHierarchy));

        game.DriveTo(barrel.Transform.Position).Run(3);
        Assert.All(crate.Parts, part => Assert.False(part.Object.ActiveSelf));
        Assert.False(barrel.Object.ActiveSelf);
    }
}
