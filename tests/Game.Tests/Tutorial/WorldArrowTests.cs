/*
 * Checks where the tutorial arrow and the reward arrow point for saves at different places in the
 * quest line, and when they and their distance labels hide. Each test builds a save by joining
 * profile edits, starts a headless game from it, lets it run so that the arrows settle, and then
 * reads TutorialPath or ArrowToQuest. Targets are compared at height zero. The later tests move
 * the robot, open the popup or put a roof in the scene to see the arrows give way.
 */
using Content;

namespace Game.Tests;

public sealed class WorldArrowTests
{
    /// <summary>
    /// Joined delegates run from left to right on the same profile, so an edit added after this one
    /// overrides what it set. By itself it leaves the second quest on offer, as the row with Past
    /// alone shows.
    /// </summary>
    private static readonly Action<GameProfile> Past = Saves.AfterTutorial() + Saves.WithoutOffers + Saves.AtLevel(3);

    /// <summary>
    /// A null stage means that the arrow has no target at all, as while the second quest is being
    /// hunted or once the early quests are closed. The text only names the player in failure
    /// messages.
    /// </summary>
    public static TheoryData<string, Action<GameProfile>, ETutorialPathStage?> Stages =>
        new()
        {
            { "a new player", _ => { }, ETutorialPathStage.TutorialHumans },
            {
                "nothing unloaded yet",
                Past + Saves.WithUnloadBuilding + (profile => profile.Analytics.IsFirstMeatUnloaded = false),
                ETutorialPathStage.UnloadBuilding
            },
            {
                "the first quest offered",
                Past + Saves.WithQuest(EQuest.Quest_1, EQuestState.None),
                ETutorialPathStage.Quest1_1
            },
            {
                "the first quest accepted",
                Past + Saves.WithQuest(EQuest.Quest_1, EQuestState.Opened),
                ETutorialPathStage.Quest1_1_Target
            },
            {
                "the first quest to claim",
                Past + Saves.WithQuest(EQuest.Quest_1, EQuestState.Completed),
                ETutorialPathStage.Quest1_1
            },
            { "the second quest offered", Past, ETutorialPathStage.Quest1_2 },
            { "the second quest accepted", Past + Hunting(EQuest.Quest_1_2), null },
            {
                "the second quest to claim",
                Past + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Completed),
                ETutorialPathStage.Quest1_2
            },
            { "the farmland's first quest", Past + Closed(EQuest.Quest_1_2), ETutorialPathStage.Quest2_1 },
            {
                "the screws hunted",
                Past + Closed(EQuest.Quest_1_2) + Hunting(EQuest.Quest_2),
                ETutorialPathStage.Quest2_1_Target
            },
            { "the flyers' giver", Past + Closed(EQuest.Quest_1_2, EQuest.Quest_2), ETutorialPathStage.Quest2_2 },
            {
                "the flyers hunted",
                Past + Closed(EQuest.Quest_1_2, EQuest.Quest_2) + Hunting(EQuest.Quest_3),
                ETutorialPathStage.Quest2_2_Target
            },
            {
                "the fuel's giver",
                Past + Closed(EQuest.Quest_1_2, EQuest.Quest_2, EQuest.Quest_3),
                ETutorialPathStage.Quest2_3
            },
            {
                "the fuel hunted",
                Past + Closed(EQuest.Quest_1_2, EQuest.Quest_2, EQuest.Quest_3) + Hunting(EQuest.Quest_6),
                ETutorialPathStage.Quest2_3_Target
            },
            {
                "all the early quests done",
                Past + Closed(EQuest.Quest_1_2, EQuest.Quest_2, EQuest.Quest_3, EQuest.Quest_6),
                null
            },
        };

    /// <summary>The quest accepted, and the quest line at its hunt, as play leaves it.</summary>
    private static Action<GameProfile> Hunting(EQuest quest)
    {
        var steps = ConfigLoader.Load().Questline.Actions;
        // Finds the step that opens this very quest. First throws if the quest line has none, so a
        // changed configuration fails here and not in a puzzling assertion later.
        var accept = steps.First(entry =>
            entry.Value is QuestActionData { TargetQuestState: EQuestState.Opened } step && step.TargetQuest == quest
        );
        // The index goes one past the accepting step: if that has key 7, the line stands at 8. The
        // state alone would leave the line still waiting at the acceptance.
        return Saves.WithQuest(quest, EQuestState.Opened) + (profile => profile.QuestlineIndex.Value = accept.Key + 1);
    }

    /// <summary>
    /// Sets only the states and leaves QuestlineIndex as it was. The edit runs on the profile when
    /// the game starts, not when the row is built.
    /// </summary>
    private static Action<GameProfile> Closed(params EQuest[] quests) =>
        profile =>
        {
            foreach (var quest in quests)
                profile.Quests[quest].State.Value = EQuestState.Closed;
        };

    [Theory, MemberData(nameof(Stages))]
    public void The_tutorial_arrow_leads_to_the_stage_of_the_earliest_quest_not_yet_closed(
        string player,
        Action<GameProfile> save,
        ETutorialPathStage? stage
    )
    {
        using var game = Headless.Start(save);
        var path = game.Find<TutorialPath>();
        // The place of a stage is flat, and x0y lays it on the ground at height zero, where the
        // path keeps its target.
        var expected = stage is { } known ? path.Stages.GetStage(known)?.x0y() : null;
        // Without this check a stage that has no place would give a null expectation, and an arrow
        // without a target would then pass.
        Assert.True(stage is null || expected is not null, $"The stage {stage} has no place.");
        game.Run(1);

        Assert.True(expected == path.Target, $"For {player} it points at {path.Target}, not {expected}.");
        Assert.Equal(expected is not null, path.PathRenderer!.Object.ActiveSelf);
        // The needle is checked only when there is no target. With one it may rightly be hidden,
        // because the robot may already stand close to the place.
        if (expected is null)
            Assert.False(path.Needle.Arrow.ActiveSelf, $"For {player} the arrow shows.");
    }

    [Fact]
    public void With_an_unload_building_the_arrow_leads_from_the_first_unload_to_where_the_first_givers_stand_there()
    {
        // The first quest is ready to claim, yet the meat is not unloaded, so the save shows which
        // of the two the arrow puts first.
        using var game = Headless.Start(
            Past
                + Saves.WithUnloadBuilding
                + Saves.WithQuest(EQuest.Quest_1, EQuestState.Completed)
                + (profile => profile.Analytics.IsFirstMeatUnloaded = false)
        );
        var (path, givers) = (game.Find<TutorialPath>(), game.Get<CloseQuestPositionConfig>());
        Assert.Equal(path.Stages.GetStage(ETutorialPathStage.UnloadBuilding)?.x0y(), path.Target);

        // The flag is set before the event is raised, so that whatever reacts to the event already
        // finds it true.
        game.Profile.Analytics.IsFirstMeatUnloaded = true;
        game.Get<GameEvents>().OnHeroEndMeatUnload.Execute();
        game.Run(0.2f);
        Assert.Equal(givers.GetPositionForABTestingObjects(EQuest.Quest_1).WithY(0), path.Target);

        // Closing the first quest makes the second the earliest one not closed, so the target must
        // move on to its giver.
        game.Get<IGcQuests>().Close(EQuest.Quest_1);
        game.Run(0.2f);
        Assert.Equal(givers.GetPositionForABTestingObjects(EQuest.Quest_1_2).WithY(0), path.Target);
    }

    [Fact]
    public void On_a_step_of_buying_an_upgrade_the_tutorial_arrow_hides_however_far_its_stage_is()
    {
        // Takes the key of the first upgrade step outside the tutorial, which the save then uses
        // as its place in the quest line.
        var upgrade = ConfigLoader
            .Load()
            .Questline.Actions.First(entry => entry.Value is UpgradeActionData { IsTutorial: false })
            .Key;
        using var game = Headless.Start(
            Past
                + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Completed)
                + (profile => profile.QuestlineIndex.Value = upgrade)
        );
        var path = game.Find<TutorialPath>();
        game.Run(0.3f);
        Assert.IsType<UpgradeActionData>(game.Get<QuestlinePosition>().Current);
        // The robot must be far off for the last check to mean anything: at 12 units the arrow
        // normally shows, so beyond 20 it is the upgrade step that hides it and not closeness.
        Assert.True(Vector3.Distance(game.Robot.Transform.Position.WithY(0), path.Target!.Value) > 20);

        Assert.False(path.Needle.Arrow.ActiveSelf);
    }

    /// <summary>
    /// At 4 units both arrows are hidden, at 7 only the tutorial arrow shows, and at 12 both do.
    /// The tutorial arrow thus gives up somewhere between 4 and 7, the reward arrow between 7 and
    /// 12.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(7, true, false)]
    [InlineData(12, true, true)]
    public void The_tutorial_arrow_leads_up_close_and_the_reward_arrow_hides_sooner_in_its_colour(
        float away,
        bool isPathShown,
        bool isRewardShown
    )
    {
        using var game = Headless.Start(Past + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Completed));
        var (path, reward) = (game.Find<TutorialPath>(), game.Find<ArrowToQuest>());
        // Both arrows share one target, so a single place for the robot tests both distances.
        Assert.Equal(path.Target, reward.Target);
        // The rigid body is moved rather than the transform, wherever on the robot it sits. It
        // goes straight back along Z from the target and keeps the robot's own height.
        var robot = game.Robot.Transform;
        (robot.Object.Find<RigidBody>() ?? robot.Object.FindInChildren<RigidBody>())!.Position =
            path.Target!.Value + new Vector3(0, robot.Position.Y, -away);
        game.Run(0.3f);
        // Measured again after the run, because the robot may have settled a little away from
        // where it was put. The label drops the fraction, so 7.9 would read as 7 m.
        var distance = Vector3.Distance(robot.Position.WithY(0), path.Target.Value);

        Assert.Equal((isPathShown, isRewardShown), (path.Needle.Arrow.ActiveSelf, reward.Needle.Arrow.ActiveSelf));
        if (isPathShown)
            Assert.Equal($"{(int)distance} m", path.Needle.DistanceText.Text);
        if (isRewardShown)
            Assert.Equal(Palette.Go, reward.Needle.Paint!.Material.Color);
        game.Screenshot($"world-arrows-{away}m");
    }

    /// <summary>
    /// The robot waits at a few places short of the giver that Find shows, so that the camera, on the giver, has the
    /// arrows' distances between it and the bottom of the screen, where the popup has its button.
    /// </summary>
    [Fact]
    public void The_arrows_distances_give_way_to_finds_popup()
    {
        using var game = Headless.Start(Past);
        var giver = QuestNpcBase.Of(EQuest.Quest_1_2)!.Transform.Position;
        var popup = game.Find<UiFeatureUnlockScreen>();
        // The frame count goes on across all the stands. For each label, covered holds the last
        // frame in which it was fully shown under a panel, and met counts the overlaps whether or
        // not the label was shown.
        var (frame, covered, met) = (0, new Dictionary<GivesWay, int>(), 0);
        var seen = new List<string>();

        // Five distances with three sideways shifts make 15 stands, since where a label falls on
        // the screen depends on both.
        foreach (var away in (float[])[10, 14, 18, 22, 26])
        foreach (var aside in (float[])[-4, 0, 4])
        {
            var stand = giver + new Vector3(aside, 0, -away);
            game.PutRobotAt(Navigation.TrySample(stand, 3, out var ground) ? ground : stand).Run(0.5f);
            game.TapAt(game.Get<QuestlineScreen>().FindButton.RectTransform.ScreenRect.Center);
            // A building on the way may have opened its screen instead.
            if (!game.IsOpen(EScreen.FeatureUnlock))
            {
                game.Get<IUiNavigator>().Close();
                continue;
            }
            // Every frame is watched, not just the last, because a label may pass under the popup
            // while the camera is still moving.
            for (var step = 0; step < 90; step++)
            {
                game.Step();
                Watch();
            }
            game.Tap("CONTINUE").Run(1.2f);
        }
        // Guards against an empty success: if no label ever came near the popup, the test would
        // have shown nothing.
        Assert.True(met > 0, "No distance came near the popup's words or button.");
        Assert.True(seen.Count == 0, string.Join("\n", seen.Distinct().Take(10)));

        void Watch()
        {
            frame++;
            var panels = ((Component[])[popup.Desc, popup.ContinueButton])
                .Where(panel => panel.Object.ActiveInHierarchy)
                .Select(panel => ((RectTransform)panel.Transform).ScreenRect)
                .ToList();
            foreach (var label in Scenes.FindAll<GivesWay>().Where(label => label.IsRunning))
            {
                // Empty or stopped labels draw no words, so their rectangles must not count as
                // covered.
                var words = label
                    .Object.FindAllInChildren<Label>()
                    .Where(part => part is { IsRunning: true, Text.Length: > 0 })
                    .Select(part => part.RectTransform.ScreenRect);
                var under = panels.Where(panel => words.Any(rect => rect.Overlaps(panel))).ToList();
                met += under.Count > 0 ? 1 : 0;
                // A panel that comes over a label is seen the frame after.
                var isShown = label.Object.Get<Canvas>().Opacity >= 1;
                // An overlap is reported only if the label was also covered and shown in the frame
                // before. Covered in frames 41 and 42, it is noted at 42; covered in 41 alone, it
                // is not.
                if (isShown && under.Count > 0 && covered.GetValueOrDefault(label) == frame - 1)
                    seen.Add($"{label.Object} under {under[0]}");
                // Frames count from 1, so -10 can never be the frame before, and a label that gave
                // way starts afresh.
                covered[label] = isShown && under.Count > 0 ? frame : -10;
            }
        }
    }

    /// <summary>A roof over the needle, which hides it from the camera, hides the label that says how far, too.</summary>
    [Fact]
    public void The_distance_shows_only_where_the_needle_can_be_seen()
    {
        using var game = Headless.Start(Past + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Completed));
        var path = game.Find<TutorialPath>();
        game.Run(0.3f);
        // The canvas above the text is what gets switched off, so its object is watched and not
        // the text itself.
        var label = path.Needle.DistanceText.Object.FindInParents<Canvas>()!.Object;
        Assert.True(path.Needle.Arrow.ActiveSelf && label.ActiveSelf, "The arrow and its distance are not out.");

        var roof = game.Place(new BoxCollider { Size = new Vector3(3, 1, 3) }).At(path.Needle.Arrow.Transform.Position);
        // The roof starts at the needle and moves two units towards the camera, which puts it on
        // the line of sight between them.
        roof.Transform.Position += (Camera.Main!.Transform.Position - roof.Transform.Position).Normalized * 2;
        game.Step();
        Assert.False(label.ActiveSelf, "The distance shows over the roof.");

        roof.Object.Destroy();
        game.Run(0.1f);
        Assert.True(label.ActiveSelf, "The distance stays hidden once nothing covers the needle.");
    }
}
