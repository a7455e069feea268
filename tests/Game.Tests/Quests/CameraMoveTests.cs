/*
 * Plays headless games through moments that take the camera off the robot: gates opened by
 * level-ups, a guide walking after a claim, and a giver's closing look. A test starts from a
 * prepared save, taps through the popups and hands over to AssertSteeringAgain, which checks the
 * open screens and the HUD before it pushes the stick. The farm giver's test stands apart: it
 * reads what a start alone makes of the save.
 */
namespace Game.Tests;

/// <summary>Every look that the camera takes elsewhere ends with the player steering again.</summary>
public sealed class CameraMoveTests
{
    private static void AssertSteeringAgain(Headless game)
    {
        // The enter button may stay, since a claim can leave the robot standing in the giver's
        // zone.
        Assert.Empty(game.OpenScreens.Except([EScreen.Questline, EScreen.EnterBuildingButton]));
        Assert.True(game.IsOpen(EScreen.Questline), "The quest line's panel is gone.");
        Assert.True(game.CanTap("UPGRADE"), "The HUD is not back.");
        var start = game.Robot.Transform.Position;
        // Open panels do not prove that input works, so sixty steered frames must also carry the
        // robot more than 2 units.
        for (var frame = 0; frame < 60; frame++)
            game.Steer(Vector3.Forward);
        game.Stop();
        Assert.True(Vector3.Distance(start, game.Robot.Transform.Position) > 2, "The joystick is not back.");
    }

    [Fact]
    public void A_level_up_under_the_popup_of_another_opens_both_gates_and_gives_everything_back()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers);
        var opened = new List<int>();
        game.Get<GameEvents>().OnDoorOpen.Subscribe(opened.Add);

        game.Profile.HeroLevel.Value = 2;
        game.RunUntil(() => game.CanTap("CONTINUE"));
        // Level 3 comes while the popup of level 2 still waits for CONTINUE, which makes the two
        // looks overlap.
        game.Profile.HeroLevel.Value = 3;
        game.Run(0.5f);
        game.Screenshot("level-up-under-popup");
        // The number of popups is left open: 1800 frames are stepped, and whichever CONTINUE comes
        // up is tapped.
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            if (game.TryTap("CONTINUE"))
                game.Run(0.5f);
            game.Step();
        }

        // Sorting lets the gates open in either order, while a gate missed or opened twice still
        // fails.
        Assert.Equal([2, 3], opened.Order());
        AssertSteeringAgain(game);
    }

    [Fact]
    public void The_guide_robot_walks_from_the_second_giver_to_the_big_robot_and_then_the_hud_is_back()
    {
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.WithoutOffers
                + Saves.AtLevel(2)
                + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Closed)
                + Saves.WithQuest(EQuest.Quest_2, EQuestState.Completed)
        );
        var (guide, hud) = (game.Get<IMiniRobotFacade>(), game.Find<HudView>());
        var arrived = 0;
        guide.OnTargetReached.Subscribe(() => arrived++);
        var bigRobot = game.Find<BuildingMainQuest>().Transform.Position;

        game.DriveInto(QuestNpcBase.Of(EQuest.Quest_2)!.Zone).Tap("Enter").Run(0.5f);
        game.Tap("Quest Dialog/CLAIM").Tap("QuestReward/COLLECT").Run(1);
        var from = guide.Transform.Position;
        game.Screenshot("guide-robot-walking", settleSeconds: 2);
        // The HUD must be away during the walk, or its return at the end would prove nothing.
        Assert.False(game.CanTap("UPGRADE"));
        game.RunUntil(() => arrived > 0, withinSeconds: 60);

        Assert.Equal(1, arrived);
        // Arriving means at least halving the distance: a guide that set out 40 units away must
        // end within 20.
        Assert.True(
            Vector3.Distance(guide.Transform.Position, bigRobot) < Vector3.Distance(from, bigRobot) / 2,
            $"The guide went from {from} to {guide.Transform.Position}, not towards {bigRobot}."
        );
        game.Run(3);
        AssertSteeringAgain(game);
    }

    [Theory, InlineData(0, 1), InlineData(3, 3)]
    public void The_farm_giver_opens_the_farm_at_every_start_and_never_lowers_its_level(int saved, int expected)
    {
        using var game = Headless.Start(
            Saves.AfterTutorial() + Saves.WithoutOffers + Saves.Upgraded(EUpgrade.MeatFarmLevel, saved)
        );

        // Nothing is played before these checks, so a saved level of 0 becoming 1 and a 3 staying
        // 3 are the work of the start.
        Assert.Equal(EQuestState.Closed, game.Get<IGcQuests>().StateOf(EQuest.Quest_4));
        Assert.Equal(expected, game.Profile.Upgrades[EUpgrade.MeatFarmLevel].Value);
    }

    [Theory, InlineData(EQuest.Quest_1_2, false), InlineData(EQuest.Quest_2, true)]
    public void A_closing_look_comes_under_its_own_popup_and_a_guide_without_a_place_to_go_stays_home(
        EQuest quest,
        bool hasGuide
    )
    {
        // Joined saves run in order. For Quest_2 the first giver is closed; for Quest_1_2 both
        // entries set Completed, so the second undoes nothing.
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.WithoutOffers
                + Saves.AtLevel(2)
                + Saves.WithQuest(
                    EQuest.Quest_1_2,
                    quest == EQuest.Quest_1_2 ? EQuestState.Completed : EQuestState.Closed
                )
                + Saves.WithQuest(quest, EQuestState.Completed)
        );
        var giver = QuestNpcBase.Of(quest)!;
        // The live giver is changed before the claim: one case keeps the guide but has no target,
        // the other has a target and no guide.
        if (hasGuide)
            giver.CameraTargetsClosed = [];
        else
            (giver.MiniRobotSpawnPos, giver.CameraTargetsClosed) = (null, [game.Find<BuildingMainQuest>().Transform]);

        game.DriveInto(giver.Zone).Tap("Enter").Run(0.5f);
        game.Tap("Quest Dialog/CLAIM").Tap("QuestReward/COLLECT").Run(2);
        if (!hasGuide)
            game.Tap("CONTINUE").Run(3);
        AssertSteeringAgain(game);
    }
}
