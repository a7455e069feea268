using Content;

namespace Game.Tests;

public sealed class WorldArrowTests
{
    private static readonly Action<GameProfile> Past = Saves.AfterTutorial() + Saves.WithoutOffers + Saves.AtLevel(3);

    public static TheoryData<string, Action<GameProfile>, ETutorialPathStage?> Stages =>
        new()
        {
            { "a new player", _ => { }, ETutorialPathStage.TutorialHumans },
            {
                "nothing unloaded yet",
                Past + Saves.WithUnloadBuilding + (profile => profile.Analytics.IsFirstMeatUnloaded = false),
                ETutorialPathStage.UnloadBuilding
            },
        };

    /// <summary>A save that stands at the step, as play leaves it there: what came before is done.</summary>
    private static Action<GameProfile> AtStep(IReadOnlyDictionary<int, AbstractActionData> steps, int at) =>
        profile =>
        {
            var level = 1;
            foreach (var (index, step) in steps.Where(entry => entry.Key <= at).OrderBy(entry => entry.Key))
            {
                var isPast = index < at;
                switch (step)
                {
                    case QuestActionData { TargetQuestState: var state } quest:
                        profile.Quests[quest.TargetQuest].State.Value = (state, isPast) switch
                        {
                            (EQuestState.Completed, true) => EQuestState.Closed,
                            (EQuestState.Opened, false) => EQuestState.None,
                            _ => state,
                        };
                        break;
                    case EarnXPActionData reach:
                        level = isPast ? reach.TargetLevel : reach.TargetLevel - 1;
                        break;
                }
            }
            if (
                steps[at] is EatHumanActionData
                && steps.GetValueOrDefault(at + 1) is QuestActionData { TargetQuestState: EQuestState.Completed } claim
            )
                profile.Quests[claim.TargetQuest].State.Value = EQuestState.Opened;
            profile.HeroLevel.Value = level;
            profile.QuestlineIndex.Value = at;
        };

    [Fact]
    public void Every_step_that_sends_the_player_somewhere_has_the_ground_arrow_point_where_find_looks()
    {
        IReadOnlyDictionary<int, AbstractActionData> steps;
        using (var first = Headless.Start(Past))
            steps = first.Get<QuestlineConfig>().Actions;
        var sending = steps
            .Where(entry => entry.Value is not UpgradeActionData && entry.Key >= 6)
            .Select(entry => entry.Key);

        foreach (var at in sending)
        {
            using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers + AtStep(steps, at));
            game.Run(1.5f);
            var what = $"\"{steps[at].ActionDescription}\"";
            Assert.True(
                game.Profile.QuestlineIndex.Value == at,
                $"The save is not at {what} ({at}) but at {game.Profile.QuestlineIndex.Value}: {steps.GetValueOrDefault(game.Profile.QuestlineIndex.Value)?.ActionDescription}."
            );
            var (path, place) = (game.Find<TutorialPath>(), game.Get<QuestlineDestination>().Place);
            Assert.True(place is not null, $"{what} sends the player nowhere.");
            Assert.True(path.Target == place.Transform.Position.WithY(0), $"The arrow points elsewhere than {what}.");
            var robot = game.Robot.Transform.Position;
            if (Vector3.Distance(robot.WithY(0), place.Transform.Position.WithY(0)) > 6)
                Assert.Matches(@"^\d+ m$", Assert.IsType<string>(path.Needle.DistanceText.Text));
            Assert.True(
                path.Needle.Arrow.ActiveSelf || Vector3.Distance(robot.WithY(0), path.Target.Value) <= 6,
                $"No arrow for {what}."
            );

            game.Tap("Find").Run(1);
            var look = game.Find<CameraController>().GetCamera(ECamera.GameFeatureCustom).Follow;
            Assert.True(look == place.Transform, $"Find shows {look?.Object.Name} for {what}.");
        }
    }

    [Fact]
    public void On_another_island_find_says_that_the_step_waits_on_the_first()
    {
        // The step of seeing a giver who lives on the first island.
        using var game = Headless.Start(
            Past
                + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Completed)
                + (profile => profile.QuestlineIndex.Value = 8)
        );
        Assert.IsType<QuestActionData>(game.Get<QuestlinePosition>().Current);
        game.SailTo(2).Run(1);
        Assert.True(game.Get<QuestlineDestination>().IsElsewhere);

        game.Tap("Find").Run(1);
        Assert.True(game.IsOpen(EScreen.FeatureUnlock) && game.Sees("Sail back to"));
        game.Screenshot("find-elsewhere");
        game.Tap("CONTINUE").Run(1);
        Assert.False(game.IsOpen(EScreen.FeatureUnlock));
    }

    [Theory, MemberData(nameof(Stages))]
    public void Before_the_quest_line_the_tutorial_arrow_leads_to_its_stage(
        string player,
        Action<GameProfile> save,
        ETutorialPathStage? stage
    )
    {
        using var game = Headless.Start(save);
        var path = game.Find<TutorialPath>();
        var expected = stage is { } known ? path.Stages.GetStage(known)?.x0y() : null;

        Assert.True(expected == path.Target, $"For {player} it points at {path.Target}, not {expected}.");
        Assert.Equal(expected is not null, path.PathRenderer!.Object.ActiveSelf);
    }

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
        Assert.Equal(path.Target, reward.Target);
        var robot = game.Robot.Transform;
        (robot.Object.Find<RigidBody>() ?? robot.Object.FindInChildren<RigidBody>())!.Position =
            path.Target!.Value + new Vector3(0, robot.Position.Y, -away);
        game.Run(0.3f);
        var distance = Vector3.Distance(robot.Position.WithY(0), path.Target.Value);

        Assert.Equal((isPathShown, isRewardShown), (path.Needle.Arrow.ActiveSelf, reward.Needle.Arrow.ActiveSelf));
        if (isPathShown)
            Assert.Equal($"{(int)distance} m", path.Needle.DistanceText.Text);
        if (isRewardShown)
            Assert.Equal(Palette.Go, reward.Needle.Paint!.Material.Color);
        game.Screenshot($"world-arrows-{away}m");
    }

    /// <summary>A roof over the needle, which hides it from the camera, hides the label that says how far, too.</summary>
    [Fact]
    public void The_distance_shows_only_where_the_needle_can_be_seen()
    {
        using var game = Headless.Start(Past + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Completed));
        var path = game.Find<TutorialPath>();
        game.Run(0.3f);
        var label = path.Needle.DistanceText.Object.FindInParents<Canvas>()!.Object;
        Assert.True(path.Needle.Arrow.ActiveSelf && label.ActiveSelf, "The arrow and its distance are not out.");

        var roof = game.Place(new BoxCollider { Size = new Vector3(3, 1, 3) }).At(path.Needle.Arrow.Transform.Position);
        roof.Transform.Position += (Camera.Main!.Transform.Position - roof.Transform.Position).Normalized * 2;
        game.Step();
        Assert.False(label.ActiveSelf, "The distance shows over the roof.");

        roof.Object.Destroy();
        game.Run(0.1f);
        Assert.True(label.ActiveSelf, "The distance stays hidden once nothing covers the needle.");
    }
}
