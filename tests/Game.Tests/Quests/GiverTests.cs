/*
 * Plays visits to quest givers: handing in items, claiming with and without an ad, and coming back
 * after a restart or a voyage. AtGiver builds the save, starts the game and leaves it with the
 * giver's dialog open, so a test that uses it begins with the answer it wants to tap. What counts
 * is read from the quest states and the profile, and from the buttons that can be tapped. The ad
 * test also steers the local mediation, whose loads it makes fail and then succeed.
 */
using Content;
using ExternalServices;

namespace Game.Tests;

public sealed class GiverTests
{
    /// <summary>
    /// Looked up at each read, and cast so that a test can reach FailsToLoad.
    /// </summary>
    private static LocalMediation Mediation => (LocalMediation)World.Require<IMediationSdk>();

    /// <summary>Drives to the quest's giver and opens its dialog.</summary>
    private static Headless AtGiver(EQuest quest, Action<GameProfile> save)
    {
        // The caller's save is added last and so overrides the common ones. The caller owns the
        // game and must dispose of it.
        var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers + save);
        game.DriveInto(QuestNpcBase.Of(quest)!.Zone).Tap("Enter").Run(0.5f);
        return game;
    }

    private static string Explain() =>
        string.Join(", ", Pointing.Reachable().Select(c => c.Object.ToString()))
        + " || "
        + string.Join("|", Pointing.Texts());

    [Fact]
    public void A_failed_ad_leaves_the_quest_to_claim_and_a_watched_one_adds_half_once()
    {
        using var game = AtGiver(EQuest.Quest_1_2, Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Completed));
        var quests = game.Get<IGcQuests>();
        game.Screenshot("quest-dialog-claim");

        // Both formats fail, so no ad of either kind can earn the bonus.
        Mediation.FailsToLoad.UnionWith([AdFormat.Rewarded, AdFormat.Interstitial]);
        game.Tap("Claim with ad").Run(3);
        game.Tap("CloseAd").Run(1);
        Assert.Equal(EQuestState.Completed, quests.StateOf(EQuest.Quest_1_2));
        Assert.True(game.CanTap("Quest Dialog/CLAIM") && game.CanTap("Claim with ad"));

        Mediation.FailsToLoad.Clear();
        // Gives the mediation time to load an ad again before the second try.
        game.Run(6);
        var meat = game.Meat;
        game.Tap("Claim with ad").Run(5.5f);
        game.Tap("CloseAd").Run(1);
        game.Tap("QuestReward/COLLECT").Run(3);
        // 225 is the reward of 150 with the ad's half, 75, on top. A bonus added twice would give
        // 300.
        Assert.Equal((EQuestState.Closed, meat + 225), (quests.StateOf(EQuest.Quest_1_2), game.Meat));
    }

    [Theory]
    [InlineData(EQuest.Quest_1_2, EQuestState.None)]
    [InlineData(EQuest.Quest_2, EQuestState.None)]
    [InlineData(EQuest.Quest_3, EQuestState.Opened)]
    [InlineData(EQuest.Quest_2, EQuestState.Completed)]
    public void Items_in_the_hold_are_handed_in_and_complete_a_quest_whose_target_they_meet(
        EQuest quest,
        EQuestState state
    )
    {
        // The target comes from the config, so the hold can be filled with two items more than any
        // of these quests needs.
        var target = ConfigLoader.Load().Quest.Quests[quest].TargetValue;
        using var game = AtGiver(
            quest,
            Saves.AtLevel(2)
                + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Closed)
                + Saves.WithQuest(EQuest.Quest_2, quest == EQuest.Quest_3 ? EQuestState.Closed : EQuestState.None)
                + Saves.WithQuest(quest, state)
                + (profile => profile.QuestInTrunk.Value = target + 2)
        );
        // A quest not yet begun takes the items once it is accepted. In the other states driving
        // into the zone must be enough.
        if (state == EQuestState.None)
            game.Tap("ACCEPT").Run(1);

        Assert.Equal(EQuestState.Completed, game.Get<IGcQuests>().StateOf(quest));
        // The two surplus items have to go as well, even when the quest was already complete on
        // arrival.
        Assert.Equal(0, game.Profile.QuestInTrunk.Value);
    }

    [Theory]
    [InlineData(EQuestState.None, "ACCEPT")]
    [InlineData(EQuestState.Opened, "FIND")]
    [InlineData(EQuestState.Completed, "CLAIM")]
    public void A_quest_comes_back_as_it_was_after_a_restart_or_a_voyage_and_its_giver_still_answers(
        EQuestState state,
        string answer
    )
    {
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.WithoutOffers
                + Saves.AtLevel(4)
                + Saves.WithQuest(EQuest.Quest_1_2, state)
                + (profile => profile.Quests[EQuest.Quest_1_2].Progress.Value = state == EQuestState.Opened ? 2 : 0)
        );
        // Read after the start, so the comparison is with what the game made of the save: 2 for
        // the opened quest.
        var progress = game.Profile.Quests[EQuest.Quest_1_2].Progress.Value;

        game.Restart().SailTo(2).SailTo(1);
        Assert.Equal(
            (state, progress),
            (game.Get<IGcQuests>().StateOf(EQuest.Quest_1_2), game.Profile.Quests[EQuest.Quest_1_2].Progress.Value)
        );
        game.DriveInto(QuestNpcBase.Of(EQuest.Quest_1_2)!.Zone).Tap("Enter").Run(0.5f);
        Assert.True(game.CanTap($"Quest Dialog/{answer}"), $"The giver offers no {answer}.");
    }

    [Fact]
    public void After_a_claim_no_giver_button_stays_behind_and_the_next_giver_still_has_one()
    {
        using var game = AtGiver(
            EQuest.Quest_1_2,
            Saves.AtLevel(2) + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Completed)
        );
        game.Tap("Quest Dialog/CLAIM").Run(1);
        game.Tap("QuestReward/COLLECT").Run(4);
        // Ten units to the side lead out of the zone; inside it the button would rightly show.
        game.DriveTo(game.Robot.Transform.Position + new Vector3(10, 0, 0)).Run(1);

        Assert.False(game.IsOpen(EScreen.EnterBuildingButton), "A giver's button floats on after the claim.");
        Assert.Equal(EScreen.None, game.Get<IUiNavigator>().Screen.CurrentValue);

        game.DriveInto(QuestNpcBase.Of(EQuest.Quest_2)!.Zone);
        // Guards against the opposite mistake, a button that is put away for good.
        Assert.True(game.CanTap("Enter"));
    }
}
