/*
 * Takes the control panel's quest from its first thief to the finished repair, and checks its loot
 * and its skip price on the side. The tests share AtTheWorks, a save with the crew's quests closed
 * and the panel's not yet begun, and add their own changes after it, which then win. The first
 * test plays the whole chain, where each stage is hunted, claimed at the panel and followed by the
 * next, until the repair can be paid for. The other two start in the middle of that chain by
 * writing quest states and times into the profile.
 */
namespace Game.Tests;

public sealed class ControlPanelTests
{
    /// <summary>Every crew member has been helped, and the works are open.</summary>
    private static Action<GameProfile> AtTheWorks =>
        Saves.AfterTutorial(meat: 30_000, gems: 500, gears: 30)
        + Saves.WithoutOffers
        + Saves.AtLevel(3)
        + Saves.Upgraded(EUpgrade.AttackSpeed, 30)
        + Saves.Upgraded(EUpgrade.AttackRadius, 10)
        + Saves.Upgraded(EUpgrade.RobotSpeed, 20)
        + Saves.Upgraded(EUpgrade.TentaclesCount, 3)
        + Saves.Upgraded(EUpgrade.TrunkSize, 10)
        + Saves.Upgraded(EUpgrade.Laser, 20)
        + (
            profile =>
            {
                // ControlPanelStage_1 does not begin with "Quest_", so this loop leaves it alone.
                // The lines after it must stay after it, since it closes the panel's and the main
                // quest too.
                foreach (var quest in Enum.GetValues<EQuest>().Where(quest => quest.ToString().StartsWith("Quest_")))
                    profile.Quests[quest].State.Value = EQuestState.Closed;
                profile.Quests[EQuest.Quest_ControlPanel].State.Value = EQuestState.None;
                profile.Quests[EQuest.Quest_Main].State.Value = EQuestState.Opened;
                profile.PurpleFlash.Value = 10;
            }
        );

    [Theory, InlineData(false), InlineData(true)]
    public void Five_thieves_caught_in_turn_earn_the_repair_which_is_waited_for_or_skipped(bool skips)
    {
        using var game = Headless.Start(AtTheWorks);
        var (quests, panel) = (game.Get<IGcQuests>(), QuestNpcBase.Of(EQuest.Quest_ControlPanel)!);
        var player = new QuestFollower(game);
        game.DriveInto(panel.Zone).Tap("Enter").Screenshot("control-panel");
        game.Tap("Close").Run(1);

        // Stages and thieves are paired by position, so the two lists must keep the same order.
        foreach (var (stage, thief) in ControlPanel.Stages.Zip(ControlPanel.Thieves))
        {
            // The camera shows the thief, and the player sees where before going on.
            game.AwaitPoint("CONTINUE");
            // No tap opens a stage: the first is open after the visit to the panel, and each later
            // one after the claim before it.
            Assert.Equal(EQuestState.Opened, quests.StateOf(stage));
            var row = Scenes.FindAll<UIControlPanelQuestElement>().Single(row => row.Object.Name == $"{stage}");
            Assert.Same(row.InactiveSprite, row.Claim.Object.Get<Image>().Sprite);
            // Once true it stays true, so humans of other kinds absorbed later do not undo the
            // catch. The subscription ends with the hunt.
            var isCaught = false;
            using (
                game.Get<GameEvents>().OnEdibleAbsorbed.Subscribe(human => isCaught |= human.GetHumanType() == thief)
            )
                player.Play(() => player.Hunt(thief), () => isCaught, withinSeconds: 240);
            // An ad break may come up on the way back, and is closed as any player would.
            player.Play(() => game.DriveInto(panel.Zone), () => game.CanTap("Enter"), withinSeconds: 60);
            game.Tap("Enter").Run(0.5f);
            // The row was found before the hunt and is read again here, so the panel has to reuse
            // its rows when it is opened anew.
            Assert.Same(row.ActiveButtonSprite, row.Claim.Object.Get<Image>().Sprite);
            game.Tap($"{stage}/CLAIM").Tap("QuestReward/COLLECT").Run(2);
            Assert.Equal(EQuestState.Closed, quests.StateOf(stage));
        }
        Assert.Equal(EQuestState.Completed, quests.StateOf(EQuest.Quest_ControlPanel));
        game.Screenshot("control-panel-repair");
        // Both balances are taken before REPAIR, so that the price in meat and the gems of the
        // skip are measured apart from the stage rewards.
        var (meat, gems) = (game.Meat, game.Gems);
        game.Tap("REPAIR").Run(1);
        Assert.Equal(meat - 20_000, game.Meat);
        game.Screenshot("control-panel-repairing");
        if (skips)
        {
            game.Tap("SKIP").Run(1);
            // The skip costs a gem for each minute begun, so a repair of 120 minutes skipped right
            // away takes about 120. The range leaves room for the time already run.
            Assert.InRange(gems - game.Gems, 118, 120);
        }
        else
        {
            // The clock jumps without any frames being played, so the run after it is what lets
            // the game notice that the repair is over.
            game.WallClock.Advance(TimeSpan.FromMinutes(120));
            game.Run(1.5f);
            Assert.Equal(gems, game.Gems);
        }
        Assert.Equal(EQuestState.Closed, quests.StateOf(EQuest.Quest_ControlPanel));
        Assert.False(game.IsOpen(EScreen.ControlPanel));
        // A restart shows that the closed quest was saved and not just held in memory.
        game.Restart();
        Assert.Equal(EQuestState.Closed, game.Get<IGcQuests>().StateOf(EQuest.Quest_ControlPanel));
    }

    [Fact]
    public void The_panel_takes_in_only_the_thieves_loot_and_a_giver_only_its_own_quests_items()
    {
        using var game = Headless.Start(
            AtTheWorks
                + Saves.WithQuest(EQuest.Quest_ControlPanel, EQuestState.Opened)
                + Saves.WithQuest(EQuest.ControlPanelStage_1, EQuestState.Opened)
                + Saves.WithQuest(EQuest.Quest_8, EQuestState.Opened)
                + Saves.WithQuest(EQuest.Quest_9, EQuestState.Opened)
                + (
                    profile =>
                    {
                        (profile.Quests[EQuest.Quest_9].InTrunk, profile.Quests[EQuest.Quest_ControlPanel].InTrunk) = (
                            5,
                            1
                        );
                        // The total must equal the sum of the shares, here 5 for Quest_9 and 1 for
                        // the panel. The later check of 5 plus the panel's share relies on it.
                        profile.QuestInTrunk.Value = 6;
                    }
                )
        );
        // These are the profile's live quests and no snapshot, so the checks below see what each
        // visit changed.
        var (saved, target) = (game.Profile.Quests, game.Get<IGcQuests>().GetTarget(EQuest.Quest_9));

        // Thieves caught on the way add to the panel's share, and to nobody else's.
        Visit(EQuest.Quest_ControlPanel);
        // Pixel takes only chips, which a builder met on the way may have given.
        Visit(EQuest.Quest_8);
        // Two givers have been visited by now, and the five items of Quest_9 must still be in the
        // trunk.
        Assert.Equal((5, 0), (saved[EQuest.Quest_9].InTrunk, saved[EQuest.Quest_8].InTrunk));
        Assert.Equal(5 + saved[EQuest.Quest_ControlPanel].InTrunk, game.Profile.QuestInTrunk.Value);
        Visit(EQuest.Quest_9);
        // The trunk is emptied even when the target is smaller: with a target of 3 the progress is
        // 3, with one of 8 it is 5, and the share left is 0 both times.
        Assert.Equal((0, Math.Min(5, target)), (saved[EQuest.Quest_9].InTrunk, saved[EQuest.Quest_9].Progress.Value));

        // From just outside each giver's zone, so that no way between them passes another giver.
        void Visit(EQuest quest)
        {
            var zone = QuestNpcBase.Of(quest)!.Zone;
            game.PutRobotAt(zone.Transform.Position + new Vector3(0, 0, -5)).Run(0.5f);
            game.DriveInto(zone).Run(0.5f);
            game.DriveOut();
        }
    }

    /// <summary>
    /// Minutes are rounded up: 90 seconds left cost 2 gems and 30 seconds cost 1. The price on the
    /// button and the gems taken must both match.
    /// </summary>
    [Theory]
    [InlineData(90, 2)]
    [InlineData(30, 1)]
    public void The_skip_shows_the_gems_that_it_takes(int secondsLeft, int price)
    {
        using var game = Headless.Start(
            AtTheWorks
                + Saves.WithQuest(EQuest.Quest_ControlPanel, EQuestState.Completed)
                + (
                    profile =>
                    {
                        profile.ControlPanelProfile.IsRepairStarted.Value = profile.Offer.IsNoAdsBought.Value = true;
                        profile.ControlPanelProfile.RepairStartTime = new TestClock().UtcNow.DateTime;
                    }
                )
        );
        game.DriveInto(QuestNpcBase.Of(EQuest.Quest_ControlPanel)!.Zone).Tap("Enter").Run(0.5f);
        var repair = game.Profile.ControlPanelProfile;
        // The start is set back by the whole repair time, less what should remain. For 90 the
        // repair ends 90.5 seconds from now, and after the 1.1 seconds run below 89.4 are left,
        // which still round up to 2.
        repair.RepairStartTime =
            Clock.Now - TimeSpan.FromMinutes(repair.RepairTimeInMinutes) + TimeSpan.FromSeconds(secondsLeft + 0.5);
        game.Run(1.1f);
        var (shown, gems) = (game.Find<UIControlPanelTargetElement>().CrystalCost.Text, game.Gems);

        game.Tap("SKIP").Run(1);
        Assert.Equal((price.ToString(), price), (shown, gems - game.Gems));
        Assert.True(game.Get<IGcQuests>().IsClosed(EQuest.Quest_ControlPanel));
    }
}
