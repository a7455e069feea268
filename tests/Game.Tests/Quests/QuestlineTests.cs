/*
 * Checks that the quest line, a numbered list of steps with a panel and a Find button, moves on,
 * pays and points the right way in play, after restarts and crashes, and on other islands. The
 * step reached is held in the profile's QuestlineIndex. A test looks up a step in the config,
 * writes its number into the save or into the running profile followed by a restart, and then
 * plays on from there. AtStep builds a whole save that fits a given step, and PressFind tells what
 * the camera follows after a press. Numbers of steps are mostly found by their content, so that
 * the config can grow without breaking the tests.
 */
using Content;
using Content.Islands;

namespace Game.Tests;

public sealed class QuestlineTests
{
    /// <summary>
    /// Gives the number of the first step that matches, in the order in which the config lists
    /// them, and throws if none does.
    /// </summary>
    private static int StepOf(Headless game, Func<AbstractActionData, bool> isIt) =>
        game.Get<QuestlineConfig>().Actions.First(entry => isIt(entry.Value)).Key;

    /// <summary>
    /// A step that targets Completed is the claim itself: it comes up while the quest is Completed
    /// and is over once the reward has closed it.
    /// </summary>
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
        // The number can be looked up once a game is running, so it is written into the live
        // profile, and the restart makes the quest line begin from it.
        game.Profile.QuestlineIndex.Value = step;
        game.Restart();

        game.DriveInto(QuestNpcBase.Of(EQuest.Quest_1_2)!.Zone).Tap("Enter").Run(0.5f);
        // The ad has to play out before its close button can be tapped.
        game.Tap("Claim with ad").Run(5.5f);
        game.Tap("CloseAd").Run(1);
        game.Tap("QuestReward/COLLECT").Run(3);

        // Later steps may already be done and passed in the same moment, so the index need not be
        // exactly one further.
        Assert.True(game.Profile.QuestlineIndex.Value > step);
        Assert.False(game.Get<QuestlineScreen>().Mask.IsShown);
    }

    [Fact]
    public void A_step_that_play_reaches_already_done_is_paid_once_and_passed_as_a_restart_would()
    {
        // One tentacle upgrade is already bought, so the step that asks for it is met before the
        // quest line gets there.
        using var game = Headless.Start(
            Saves.AfterTutorial(meat: 5_000)
                + Saves.WithoutOffers
                + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Closed)
                + Saves.Upgraded(EUpgrade.TentaclesCount, 1)
        );
        var tentacles = StepOf(game, action => action is UpgradeActionData { TargetUpgrade: EUpgrade.TentaclesCount });
        // Standing one step earlier makes play, and not the start of the game, reach the finished
        // step.
        game.Profile.QuestlineIndex.Value = tentacles - 1;
        game.Restart();
        var gems = game.Gems;

        // Buying the speed upgrade ends the current step. The tentacle step after it is already
        // met, so the index must move by two, from one before it to one after it.
        game.Get<IGcUpgrade>().BuyUpgrade(EUpgrade.RobotSpeed);
        game.Run(4);

        Assert.Equal(tentacles + 1, game.Profile.QuestlineIndex.Value);
        // Both passed steps together pay 5 gems, so a second payment for a step that gives gems
        // would show here.
        Assert.Equal(gems + 5, game.Gems);
        // The crash checks that index and gems were saved together: neither a step paid again nor
        // one lost would pass.
        game.CrashRestart().Run(1);
        Assert.Equal((tentacles + 1, gems + 5), (game.Profile.QuestlineIndex.Value, game.Gems));
    }

    [Fact]
    public void The_tutorial_leads_to_its_claim_with_no_other_button_offered_under_the_veil()
    {
        // Built by hand without the AfterTutorial save: the first quest is complete with its
        // progress of 5, and the tutorial flag is off.
        using var game = Headless.Start(profile =>
        {
            profile.Quests[EQuest.Quest_1].State.Value = EQuestState.Completed;
            profile.Quests[EQuest.Quest_1].Progress.Value = 5;
            profile.Tutorial.IsTutorial.Value = false;
        });
        game.Profile.QuestlineIndex.Value = ClaimStep(game, EQuest.Quest_1);
        game.Restart();

        game.DriveInto(QuestNpcBase.Of(EQuest.Quest_1)!.Zone).Tap("Enter").Run(1);
        // The veil must be up first, or the missing ad offer below would say nothing about what is
        // under it.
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
        // Taken after the restart has run for four seconds, so what the quest line pays at the
        // start is not counted as part of the claim.
        var (meat, reward) = (game.Meat, game.Get<QuestConfig>().Quests[EQuest.Quest_1_2].SoftReward);
        var quests = game.Get<IGcQuests>();
        game.DriveInto(QuestNpcBase.Of(EQuest.Quest_1_2)!.Zone).Tap("Enter").Run(0.5f);
        // The player reads the reward for a while, long enough for the game to save in between.
        game.Tap("Quest Dialog/CLAIM").Run(4);
        // On the reward screen the crash comes with COLLECT untouched, and the time given for that
        // case is not used.
        if (moment != "on the reward screen")
            game.Tap("QuestReward/COLLECT").Run(after);

        game.CrashRestart().Run(1);
        // The restart builds a new game, so the service held from before the crash must be fetched
        // again.
        quests = game.Get<IGcQuests>();
        // Both outcomes are allowed: either the claim was lost whole and is made again, or it was
        // saved whole. What may not happen is a mixture, such as meat paid while the quest is
        // still Completed.
        if (quests.StateOf(EQuest.Quest_1_2) == EQuestState.Completed)
        {
            Assert.Equal(step, game.Profile.QuestlineIndex.Value);
            // Humans caught on the way may add a little meat, but less than a full reward: for a
            // reward of 150, anything from 0 to 149 more.
            Assert.InRange(game.Meat, meat, meat + reward - 1);
            game.DriveInto(QuestNpcBase.Of(EQuest.Quest_1_2)!.Zone).Tap("Enter").Run(0.5f);
            game.Tap("Quest Dialog/CLAIM").Run(1);
            game.Tap("QuestReward/COLLECT").Run(1);
        }
        Assert.Equal(EQuestState.Closed, quests.StateOf(EQuest.Quest_1_2));
        // Holds on either path, whether the first claim was saved or the second one was needed.
        Assert.True(game.Profile.QuestlineIndex.Value > step, $"The panel stays on the claim {moment}.");
        // What the robot caught on the way comes to a few pieces of meat: a reward paid twice is far more.
        Assert.InRange(game.Meat - QuestlineMeat(game, step) - meat, reward, reward + reward / 2);
    }

    /// <summary>What the quest line paid in meat for its steps from one on, up to where it stands now.</summary>
    private static long QuestlineMeat(Headless game, int from) =>
        Enumerable
            .Range(from, game.Profile.QuestlineIndex.Value - from)
            .Sum(step => (long)(game.Get<QuestlinePosition>().At(step)?.Reward.GetValueOrDefault(CcyType.Soft) ?? 0));

    /// <summary>
    /// Hunts for a kind of the first island while the robot starts on the second, so the step can
    /// neither count nor finish until the voyage home.
    /// </summary>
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
        // The list pattern matches a hunt whose first kind is Human1_2, whatever kinds follow it.
        var step = StepOf(game, action => action is EatHumanActionData { TargetHuman: [EHuman.Human1_2, ..] });
        game.Profile.QuestlineIndex.Value = step;
        game.Restart();
        var meat = game.Meat;
        game.Run(3);
        // Neither skipped nor paid while away: the index and the meat are both as they were.
        Assert.Equal((step, meat), (game.Profile.QuestlineIndex.Value, game.Meat));

        game.SailTo(1).Hunt(1, EHuman.Human1_2);
        // One catch is counted but does not finish the hunt, so the progress is 1 and the step
        // stays.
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
                        // The loop changes the state inside each entry and not the dictionary, so
                        // walking its keys meanwhile is allowed. The exceptions have to come after
                        // it.
                        foreach (var quest in profile.Quests.Keys.Where(quest => quest.ToString().StartsWith("Quest_")))
                            profile.Quests[quest].State.Value = EQuestState.Closed;
                        profile.Quests[EQuest.Quest_Main].State.Value = EQuestState.Opened;
                        profile.Quests[EQuest.Quest_7].State.Value = EQuestState.Completed;
                        // An opened panel quest means that its giver has been found already, which
                        // is what the step after the claim of Quest_7 asks for.
                        profile.Quests[EQuest.Quest_ControlPanel].State.Value = EQuestState.Opened;
                    }
                )
        );
        game.Profile.QuestlineIndex.Value = ClaimStep(game, EQuest.Quest_7);
        game.Restart();

        game.DriveInto(QuestNpcBase.Of(EQuest.Quest_7)!.Zone).Tap("Enter").Run(0.5f);
        game.Tap("Quest Dialog/CLAIM").Tap("QuestReward/COLLECT").Run(3);

        // The find step was the last one left. Once it is passed over too, the quest line has no
        // current step.
        Assert.Null(game.Get<QuestlinePosition>().Current);
    }

    [Fact]
    public void Find_shows_the_nearest_haunt_for_experience_that_no_shut_gate_parts_from_the_robot()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers);
        // The step for experience names no kind of human, so Find has to choose among the haunts
        // by distance and by the gates in between.
        game.Profile.QuestlineIndex.Value = StepOf(game, action => action is EarnXPActionData);
        game.Restart();
        // Beside the gate that level 2 opens, whose far side's haunt is a little nearer.
        game.PutRobotAt(Navigation.TrySample(new Vector3(-44, 0, 69), 4, out var ground) ? ground : default).Run(1);

        // The tap goes to the button's place on the screen, and the run gives the camera time to
        // arrive.
        game.TapAt(game.Get<QuestlineScreen>().FindButton.RectTransform.ScreenRect.Center).Run(1.5f);

        var look = Camera.Main!.Transform;
        // Follows the line of sight down to the ground at height 0. From height 20 with a forward
        // Y of -0.5 the factor is -40, so the point lies 40 units ahead, where the height is 20 -
        // 40 * 0.5 = 0.
        var shown = look.Position - look.Position.Y / look.Forward.Y * look.Forward;
        // The camera need not look exactly at a centre, so the haunt nearest to that point counts
        // as the one shown.
        var haunt = Places.Haunts.MinBy(haunt => Vector2.Distance(haunt.Center, shown.xz()))!;
        Assert.Equal(EHuman.Human1_3, haunt.Kind);
    }

    /// <summary>A save that stands at the step, as play leaves it there: what came before is done.</summary>
    private static Action<GameProfile> AtStep(IReadOnlyDictionary<int, AbstractActionData> steps, int at) =>
        profile =>
        {
            var level = 1;
            // Steps are replayed in rising order up to the chosen one, so where several steps name
            // the same quest the latest decides its state.
            foreach (var (index, step) in steps.Where(entry => entry.Key <= at).OrderBy(entry => entry.Key))
            {
                var isPast = index < at;
                switch (step)
                {
                    case QuestActionData { TargetQuestState: var state } quest:
                        // A claim in the past has closed its quest, and a quest still to be
                        // accepted has not begun. Otherwise the target state stands: Opened for an
                        // acceptance already done, Completed for a claim that is waiting.
                        profile.Quests[quest.TargetQuest].State.Value = (state, isPast) switch
                        {
                            (EQuestState.Completed, true) => EQuestState.Closed,
                            (EQuestState.Opened, false) => EQuestState.None,
                            _ => state,
                        };
                        break;
                    case EarnXPActionData reach:
                        // While the step is current the hero is one level short of it: for a
                        // target of 3 the save has level 2, and level 3 once the step is past.
                        level = isPast ? reach.TargetLevel : reach.TargetLevel - 1;
                        break;
                }
            }
            // A hunt right before a claim feeds that claim's quest, which has to be open for the
            // hunt to make sense. At the end of the list the lookup gives null and the pattern
            // simply does not match.
            if (
                steps[at] is EatHumanActionData
                && steps.GetValueOrDefault(at + 1) is QuestActionData { TargetQuestState: EQuestState.Completed } claim
            )
                profile.Quests[claim.TargetQuest].State.Value = EQuestState.Opened;
            // Set after the loop, so that the last experience step decides. It also replaces a
            // level given by a save joined on before this one.
            profile.HeroLevel.Value = level;
            profile.QuestlineIndex.Value = at;
        };

    /// <summary>What the camera follows once the panel's Find has been pressed, or nothing if no popup came.</summary>
    private static Transform? PressFind(Headless game)
    {
        game.TapAt(game.Get<QuestlineScreen>().FindButton.RectTransform.ScreenRect.Center).Run(1);
        // Null can also mean that the popup is open while its camera follows nothing, so a caller
        // that cares about the difference must check the screen as well.
        return game.IsOpen(EScreen.FeatureUnlock)
            ? game.Find<CameraController>().GetCamera(ECamera.GameFeatureCustom).Follow
            : null;
    }

    [Fact]
    public void On_the_first_island_find_shows_each_steps_giver_or_a_haunt_of_its_kinds_with_humans_about()
    {
        var steps = ConfigLoader.Load().Questline.Actions;
        // Steps before 6 and upgrade steps are left out; each of the others gets a game of its
        // own, so one look cannot affect the next.
        foreach (var (at, step) in steps.Where(entry => entry.Key >= 6 && entry.Value is not UpgradeActionData))
        {
            using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers + AtStep(steps, at));
            game.Run(1.5f);
            var what = $"\"{step.ActionDescription}\" ({at})";
            // If the save already met its step, the quest line would move on, and Find would be
            // judged against the wrong step.
            Assert.True(game.Profile.QuestlineIndex.Value == at, $"The save is not at {what}.");

            var look = PressFind(game);
            Assert.True(look is not null, $"Find shows nothing for {what}.");
            // Null when the followed object has no spawner. The patterns below then fail with
            // their message instead of throwing.
            var spawner = look.Object.Find<HumanSpawnObject>();
            switch (step)
            {
                // A step about a quest must show that quest's own giver.
                case QuestActionData quest:
                    Assert.True(
                        look == QuestNpcBase.Of(quest.TargetQuest)?.Transform,
                        $"Find shows {look} for {what}."
                    );
                    break;
                // A hunt must show a haunt of one of its kinds with humans standing there now, not
                // merely a haunt of the right kind.
                case EatHumanActionData hunt:
                    Assert.True(
                        spawner is { SpawnedHumans.Count: > 0 } && hunt.TargetHuman.Contains(spawner.HumansType),
                        $"Find shows {look} for {what}."
                    );
                    break;
                // What is left, such as earning experience, names no kind, so any haunt that has
                // humans will do.
                default:
                    Assert.True(spawner is { HumanCount: > 0 }, $"Find shows {look} for {what}.");
                    break;
            }
        }
    }

    /// <summary>
    /// Whether Find on the panel and Find in the quest list open their popup for the step's quest, each saying where
    /// the place is or showing one that is here, on islands where the quest's humans live or do not.
    /// </summary>
    [Fact]
    public void On_any_island_both_finds_of_a_hunt_show_a_place_there_or_say_where_it_is()
    {
        var steps = ConfigLoader.Load().Questline.Actions;
        var quests = ConfigLoader.Load().Quest.Quests;
        // Takes the hunts that directly follow a step about a quest, because the quest is read
        // from that step further down. The cast there depends on this filter.
        var hunts = steps.Where(entry =>
            entry.Value is EatHumanActionData && steps.GetValueOrDefault(entry.Key - 1) is QuestActionData
        );
        // Each pair of hunt and island starts afresh, so a voyage or an open popup does not carry
        // over.
        foreach (var (at, step) in hunts)
        foreach (var island in (int[])[2, 3])
        {
            var quest = ((QuestActionData)steps[at - 1]).TargetQuest;
            using var game = Headless.Start(
                Saves.AfterTutorial() + Saves.WithoutOffers + Saves.AtLevel(4) + AtStep(steps, at)
            );
            game.SailTo(island).Run(1);
            var what = $"\"{step.ActionDescription}\" on island {island}";
            // The voyage must not move the quest line, or the two Finds would be asked about
            // another step.
            Assert.True(game.Profile.QuestlineIndex.Value == at, $"The save is not at {what}.");

            var look = PressFind(game);
            Assert.True(game.IsOpen(EScreen.FeatureUnlock), $"The panel's Find opens nothing for {what}.");
            var spawner = look?.Object.Find<HumanSpawnObject>();
            // The panel has two right answers: to say where to sail, or to show a haunt on this
            // island that has humans about.
            Assert.True(
                game.Sees("Sail back to") || spawner is { HumanCount: > 0, SpawnedHumans.Count: > 0 },
                $"The panel's Find shows {look} for {what}."
            );
            // The first popup must be gone before the list is tried, or its text could be taken
            // for the list's answer.
            game.Tap("CONTINUE").Run(1);

            game.Tap("Buttons/Quests").Run(0.5f);
            // The row is recognised by the quest's title in the config, since the list shows no
            // other key to look for here.
            var row = game.Find<QuestScreen>().Quests.First(row => row.Title.Text == quests[quest].Title);
            game.TapAt(row.FindButton.RectTransform.ScreenRect.Center).Run(1);
            // The list is held to more than the panel: on these islands it must name the place to
            // sail to, even where the panel could show a haunt.
            Assert.True(
                game.IsOpen(EScreen.FeatureUnlock) && game.Sees("Sail back to"),
                $"The list's Find does not say where to go for {what}."
            );
        }
    }

    [Fact]
    public void On_another_island_find_says_that_the_step_waits_on_the_first()
    {
        // The step of seeing a giver who lives on the first island.
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.WithoutOffers
                + Saves.AtLevel(3)
                + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Completed)
                + (profile => profile.QuestlineIndex.Value = 8)
        );
        // The step is given by its number here, so its kind is checked first. A config whose step
        // 8 is something else fails at this line and not later on.
        Assert.IsType<QuestActionData>(game.Get<QuestlinePosition>().Current);
        game.SailTo(2).Run(1);
        // Asks the destination itself before the button, which tells a wrong place apart from a
        // wrong popup.
        Assert.True(game.Get<QuestlineDestination>().Locate().IsElsewhere);

        PressFind(game);
        Assert.True(game.IsOpen(EScreen.FeatureUnlock) && game.Sees("Sail back to"));
        game.Screenshot("find-elsewhere");
        game.Tap("CONTINUE").Run(1);
        Assert.False(game.IsOpen(EScreen.FeatureUnlock));
    }

    /// <summary>The village's errand hunts two kinds; the robot waits by the haunt of the second.</summary>
    [Theory]
    [InlineData(0, EHuman.Human1_2)]
    [InlineData(8, EHuman.Human1_2_2)]
    public void Find_shows_the_first_haunt_of_a_hunts_kinds_that_has_humans_about(int eatenOfFirst, EHuman shown)
    {
        // Read from the config before any game runs, because the save itself needs the number.
        var hunt = ConfigLoader
            .Load()
            .Questline.Actions.First(entry => entry.Value is EatHumanActionData { TargetHuman: [EHuman.Human1_2, ..] })
            .Key;
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.WithoutOffers
                + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Opened)
                + (
                    profile =>
                    {
                        profile.QuestlineIndex.Value = hunt;
                        profile.SpawnerEatenHumans[EHuman.Human1_2] = eatenOfFirst;
                        // The eating is dated to this moment, so no time has passed in which the
                        // haunt could fill again. With 8 eaten it is empty and Find must go on to
                        // the second kind; with 0 it still has humans.
                        profile.SpawnerLastEatTime[EHuman.Human1_2] = Clock.Now;
                    }
                )
        );
        // The robot waits four units from the second haunt, so the case with nothing eaten shows
        // that the order of the kinds counts and not the distance.
        var second = game.Spawner(EHuman.Human1_2_2).Transform.Position;
        game.PutRobotAt(Navigation.TrySample(second + new Vector3(4, 0, 0), 4, out var ground) ? ground : default);
        game.Run(0.5f);
        // Being put beside a haunt must not have moved the quest line before Find is pressed.
        Assert.Equal(hunt, game.Profile.QuestlineIndex.Value);

        game.TapAt(game.Get<QuestlineScreen>().FindButton.RectTransform.ScreenRect.Center).Run(1);

        var look = game.Find<CameraController>().GetCamera(ECamera.GameFeatureCustom).Follow;
        Assert.Equal(game.Spawner(shown).Transform, look);
    }

    [Fact]
    public void A_dialog_put_away_while_it_fades_in_leaves_no_overlay_behind()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers);
        // Looks for the tutorial's claim, the kind of step that puts its veil over the dialog.
        var step = StepOf(game, action =>
            action is QuestActionData { TargetQuestState: EQuestState.Completed, IsTutorial: true }
        );
        var quest = ((QuestActionData)game.Get<QuestlineConfig>().Actions[step]).TargetQuest;
        // State and index are both written before the restart, so that the game comes up with the
        // reward waiting and the quest line on its claim.
        game.Profile.Quests[quest].State.Value = EQuestState.Completed;
        game.Profile.QuestlineIndex.Value = step;
        game.Restart();

        // Put away before the fade-in is over.
        game.DriveInto(QuestNpcBase.Of(quest)!.Zone).Tap("Enter").Step();
        // Called after a single frame and without a tap, so it meets the dialog in the middle of
        // its fade.
        game.Get<IUiQuestStart>().Hide();
        // Long enough for a fade that was not stopped to finish and bring the dialog or the veil
        // back.
        game.Run(1);

        Assert.False(game.Get<IUiQuestStart>().IsOpen);
        Assert.False(game.Get<QuestlineScreen>().Mask.IsShown);
        // A veil left behind would also keep clicks from the stick, so being able to tap it is the
        // last proof.
        Assert.True(game.CanTap("Stick"));
    }

    [Fact]
    public void Coasting_out_of_the_givers_zone_before_the_dialog_drops_the_overlay_and_gives_the_stick_back()
    {
        using var game = Headless.Start();
        // Starts from a fresh game and lets the follower play until the first step is done, so the
        // veil appears as it does in real play.
        new QuestFollower(game).Until(() => game.Profile.QuestlineIndex.Value == 1, withinSeconds: 60);
        var (giver, mask) = (QuestNpcBase.Of(EQuest.Quest_1)!, game.Get<QuestlineScreen>().Mask);

        game.DriveInto(giver.Zone).Run(0.5f);
        // The veil must first be up and pointing at the button, or its absence later would prove
        // nothing.
        Assert.True(mask.IsShown && mask.PointedAt?.Object.Name == "Enter");
        var outside = giver.Zone.Transform.Position + 10 * Vector3.Back;
        // The robot is put outside directly while the button still waits to be tapped. If no
        // ground is found near the point, the bare point is used.
        game.Robot.Transform.Position = Navigation.TrySample(outside, 8, out var ground) ? ground : outside;
        game.Run(1);

        Assert.False(mask.IsShown);
        // Measured after the move out of the zone, so the distance below comes from the stick
        // alone.
        var start = game.Robot.Transform.Position;
        for (var frame = 0; frame < 60; frame++)
            game.Steer(Vector3.Right);
        Assert.True(Vector3.Distance(start, game.Robot.Transform.Position) > 2, "The joystick is not back.");
    }
}
