using Content.Islands;

namespace Game.Tests;

public sealed class QuestlineTests
{
    private static int StepOf(Headless game, Func<AbstractActionData, bool> isIt) =>
        game.Get<QuestlineConfig>().Actions.First(entry => isIt(entry.Value)).Key;

    private static int ClaimStep(Headless game, EQuest quest) =>
        StepOf(game, action =>
            action is QuestActionData { TargetQuestState: EQuestState.Completed } claim && claim.TargetQuest == quest
        );

    [Fact]
    public void A_claim_with_the_ad_bonus_ends_the_claim_step()
    {
        using var game = Headless.Start(
            Saves.AfterTutorial() + Saves.WithoutOffers + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Completed)
        );
        var step = ClaimStep(game, EQuest.Quest_1_2);
        game.Profile.QuestlineIndex.Value = step;
        game.Restart();

        game.DriveInto(QuestNpcBase.Of(EQuest.Quest_1_2)!.Zone).Tap("Enter").Run(0.5f);
        game.Tap("Claim with ad").Run(5.5f);
        game.Tap("CloseAd").Run(1);
        game.Tap("QuestReward/COLLECT").Run(3);

        Assert.True(game.Profile.QuestlineIndex.Value > step);
        Assert.False(game.Get<QuestlineScreen>().Mask.IsShown);
    }

    [Fact]
    public void A_step_that_play_reaches_already_done_is_paid_once_and_passed_as_a_restart_would()
    {
        using var game = Headless.Start(
            Saves.AfterTutorial(meat: 5_000)
                + Saves.WithoutOffers
                + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Closed)
                + Saves.Upgraded(EUpgrade.TentaclesCount, 1)
        );
        var tentacles = StepOf(game, action => action is UpgradeActionData { TargetUpgrade: EUpgrade.TentaclesCount });
        game.Profile.QuestlineIndex.Value = tentacles - 1;
        game.Restart();
        var gems = game.Gems;

        game.Get<IGcUpgrade>().BuyUpgrade(EUpgrade.RobotSpeed);
        game.Run(4);

        Assert.Equal(tentacles + 1, game.Profile.QuestlineIndex.Value);
        Assert.Equal(gems + 5, game.Gems);
        game.CrashRestart().Run(1);
        Assert.Equal((tentacles + 1, gems + 5), (game.Profile.QuestlineIndex.Value, game.Gems));
    }

    [Fact]
    public void The_tutorial_leads_to_its_claim_with_no_other_button_offered_under_the_veil()
    {
        using var game = Headless.Start(profile =>
        {
            profile.Quests[EQuest.Quest_1].State.Value = EQuestState.Completed;
            profile.Quests[EQuest.Quest_1].Progress.Value = 5;
            profile.Tutorial.IsTutorial.Value = false;
        });
        game.Profile.QuestlineIndex.Value = ClaimStep(game, EQuest.Quest_1);
        game.Restart();

        game.DriveInto(QuestNpcBase.Of(EQuest.Quest_1)!.Zone).Tap("Enter").Run(1);
        Assert.True(game.Get<QuestlineScreen>().Mask.IsShown);
        Assert.False(game.Sees("+50%"), "The ad's offer shows under the veil, where no click reaches it.");
        var meat = game.Meat;
        game.Tap("Quest Dialog/CLAIM").Tap("QuestReward/COLLECT").Run(3);
        Assert.True(game.Meat > meat);
    }

    /// <summary>Kills the game at a moment of a claim, and claims again after the start if the reward is still offered.</summary>
    [Theory]
    [InlineData("on the reward screen", 0)]
    [InlineData("just after COLLECT", 0.5f)]
    [InlineData("once the claim has been saved", 4)]
    public void A_claim_cut_short_by_a_crash_is_paid_once_and_the_panel_leads_back_to_it(string moment, float after)
    {
        using var game = Headless.Start(
            Saves.AfterTutorial() + Saves.WithoutOffers + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Completed)
        );
        var step = ClaimStep(game, EQuest.Quest_1_2);
        game.Profile.QuestlineIndex.Value = step;
        game.Restart().Run(4);
        var (meat, reward) = (game.Meat, game.Get<QuestConfig>().Quests[EQuest.Quest_1_2].SoftReward);
        var quests = game.Get<IGcQuests>();
        game.DriveInto(QuestNpcBase.Of(EQuest.Quest_1_2)!.Zone).Tap("Enter").Run(0.5f);
        // The player reads the reward for a while, long enough for the game to save in between.
        game.Tap("Quest Dialog/CLAIM").Run(4);
        if (moment != "on the reward screen")
            game.Tap("QuestReward/COLLECT").Run(after);

        game.CrashRestart().Run(1);
        quests = game.Get<IGcQuests>();
        if (quests.StateOf(EQuest.Quest_1_2) == EQuestState.Completed)
        {
            Assert.Equal(step, game.Profile.QuestlineIndex.Value);
            Assert.InRange(game.Meat, meat, meat + reward - 1);
            game.DriveInto(QuestNpcBase.Of(EQuest.Quest_1_2)!.Zone).Tap("Enter").Run(0.5f);
            game.Tap("Quest Dialog/CLAIM").Run(1);
            game.Tap("QuestReward/COLLECT").Run(1);
        }
        Assert.Equal(EQuestState.Closed, quests.StateOf(EQuest.Quest_1_2));
        Assert.True(game.Profile.QuestlineIndex.Value > step, $"The panel stays on the claim {moment}.");
        // What the robot caught on the way comes to a few pieces of meat: a reward paid twice is far more.
        Assert.InRange(game.Meat - QuestlineMeat(game, step) - meat, reward, reward + reward / 2);
    }

    /// <summary>What the quest line paid in meat for its steps from one on, up to where it stands now.</summary>
    private static long QuestlineMeat(Headless game, int from) =>
        Enumerable
            .Range(from, game.Profile.QuestlineIndex.Value - from)
            .Sum(step => (long)(game.Get<QuestlinePosition>().At(step)?.Reward.GetValueOrDefault(CcyType.Soft) ?? 0));

    [Fact]
    public void A_hunting_step_waits_out_a_voyage_and_counts_again_at_home()
    {
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.WithoutOffers
                + Saves.AtLevel(4)
                + Saves.OnIsland(2)
                + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Opened)
        );
        var step = StepOf(game, action => action is EatHumanActionData { TargetHuman: [EHuman.Human1_2, ..] });
        game.Profile.QuestlineIndex.Value = step;
        game.Restart();
        var meat = game.Meat;
        game.Run(3);
        Assert.Equal((step, meat), (game.Profile.QuestlineIndex.Value, game.Meat));

        game.SailTo(1).Hunt(1, EHuman.Human1_2);
        Assert.Equal((step, 1), (game.Profile.QuestlineIndex.Value, game.Profile.CurrentQuestlineProgress.Value));
    }

    [Fact]
    public void A_find_step_that_comes_up_after_its_giver_was_found_is_passed_over()
    {
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.WithoutOffers
                + Saves.AtLevel(3)
                + (
                    profile =>
                    {
                        foreach (var quest in profile.Quests.Keys.Where(quest => quest.ToString().StartsWith("Quest_")))
                            profile.Quests[quest].State.Value = EQuestState.Closed;
                        profile.Quests[EQuest.Quest_Main].State.Value = EQuestState.Opened;
                        profile.Quests[EQuest.Quest_7].State.Value = EQuestState.Completed;
                        profile.Quests[EQuest.Quest_ControlPanel].State.Value = EQuestState.Opened;
                    }
                )
        );
        game.Profile.QuestlineIndex.Value = ClaimStep(game, EQuest.Quest_7);
        game.Restart();

        game.DriveInto(QuestNpcBase.Of(EQuest.Quest_7)!.Zone).Tap("Enter").Run(0.5f);
        game.Tap("Quest Dialog/CLAIM").Tap("QuestReward/COLLECT").Run(3);

        Assert.Null(game.Get<QuestlinePosition>().Current);
    }

    [Fact]
    public void Find_shows_the_nearest_haunt_for_experience_that_no_shut_gate_parts_from_the_robot()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers);
        game.Profile.QuestlineIndex.Value = StepOf(game, action => action is EarnXPActionData);
        game.Restart();
        // Beside the gate that level 2 opens, whose far side's haunt is a little nearer.
        game.PutRobotAt(Navigation.TrySample(new Vector3(-44, 0, 69), 4, out var ground) ? ground : default).Run(1);

        game.TapAt(game.Get<QuestlineScreen>().FindButton.RectTransform.ScreenRect.Center).Run(1.5f);

        var look = Camera.Main!.Transform;
        var shown = look.Position - look.Position.Y / look.Forward.Y * look.Forward;
        var haunt = Places.Haunts.MinBy(haunt => Vector2.Distance(haunt.Center, shown.xz()))!;
        Assert.Equal(EHuman.Human1_3, haunt.Kind);
    }

    [Fact]
    public void A_dialog_put_away_while_it_fades_in_leaves_no_overlay_behind()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers);
        var step = StepOf(game, action =>
            action is QuestActionData { TargetQuestState: EQuestState.Completed, IsTutorial: true }
        );
        var quest = ((QuestActionData)game.Get<QuestlineConfig>().Actions[step]).TargetQuest;
        game.Profile.Quests[quest].State.Value = EQuestState.Completed;
        game.Profile.QuestlineIndex.Value = step;
        game.Restart();

        // Put away before the fade-in is over.
        game.DriveInto(QuestNpcBase.Of(quest)!.Zone).Tap("Enter").Step();
        game.Get<IUiQuestStart>().Hide();
        game.Run(1);

        Assert.False(game.Get<IUiQuestStart>().IsOpen);
        Assert.False(game.Get<QuestlineScreen>().Mask.IsShown);
        Assert.True(game.CanTap("Stick"));
    }

    [Fact]
    public void Coasting_out_of_the_givers_zone_before_the_dialog_drops_the_overlay_and_gives_the_stick_back()
    {
        using var game = Headless.Start();
        new QuestFollower(game).Until(() => game.Profile.QuestlineIndex.Value == 1, withinSeconds: 60);
        var (giver, mask) = (QuestNpcBase.Of(EQuest.Quest_1)!, game.Get<QuestlineScreen>().Mask);

        game.DriveInto(giver.Zone).Run(0.5f);
        Assert.True(mask.IsShown && mask.PointedAt?.Object.Name == "Enter");
        var outside = giver.Zone.Transform.Position + 10 * Vector3.Back;
        game.Robot.Transform.Position = Navigation.TrySample(outside, 8, out var ground) ? ground : outside;
        game.Run(1);

        Assert.False(mask.IsShown);
        var start = game.Robot.Transform.Position;
        for (var frame = 0; frame < 60; frame++)
            game.Steer(Vector3.Right);
        Assert.True(Vector3.Distance(start, game.Robot.Transform.Position) > 2, "The joystick is not back.");
    }
}
