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
            { "the second quest accepted", Past + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Opened), null },
            { "the farmland's first quest", Past + Closed(EQuest.Quest_1_2), ETutorialPathStage.Quest2_1 },
            {
                "the flyers hunted",
                Past + Closed(EQuest.Quest_1_2, EQuest.Quest_2) + Saves.WithQuest(EQuest.Quest_3, EQuestState.Opened),
                ETutorialPathStage.Quest2_2_Target
            },
            {
                "all the early quests done",
                Past + Closed(EQuest.Quest_1_2, EQuest.Quest_2, EQuest.Quest_3, EQuest.Quest_6),
                null
            },
        };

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
