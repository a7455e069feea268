using Content;

namespace Game.Tests;

public sealed class QuestListTests
{
    private static readonly QuestConfig Quests = ConfigLoader.Load().Quest;

    [Fact]
    public void The_list_holds_the_accepted_quests_until_they_are_claimed_and_says_so_when_there_are_none()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers);
        game.Tap("Buttons/Quests").Run(0.5f);
        Assert.True(game.Sees("No crew quests accepted"));
        game.Tap("QuestsScreen/Close").Run(0.5f);

        var quests = game.Get<IGcQuests>();
        quests.Open(EQuest.Quest_1_2);
        quests.SetProgress(EQuest.Quest_1_2, 2);
        game.Tap("CONTINUE").Run(1);
        game.Tap("Buttons/Quests").Screenshot("quest-list");
        Assert.False(game.Sees("No crew quests accepted"));
        Assert.True(game.Sees(Quests.Quests[EQuest.Quest_1_2].Title));
        // The count stands apart from the words of the step, as on the panel at the top.
        var listed = Pointing
            .Showing<Label>()
            .Where(label => label.Object.ToString().Contains(nameof(EScreen.QuestsScreen)))
            .Select(label => label.Text);
        Assert.Contains($"2/{Quests.Quests[EQuest.Quest_1_2].TargetValue}", listed);

        quests.Close(EQuest.Quest_1_2);
        game.Run(0.3f);
        Assert.True(game.Sees("No crew quests accepted"));
    }

    [Theory]
    [InlineData(EQuestState.Opened, 1)]
    [InlineData(EQuestState.Completed, 1)]
    [InlineData(EQuestState.Opened, 2)]
    public void Find_puts_the_list_away_and_shows_where_to_go_or_says_on_which_island(EQuestState state, int island)
    {
        using var game = Headless.Start(
            Saves.AfterTutorial() + Saves.WithoutOffers + Saves.AtLevel(3) + Saves.WithQuest(EQuest.Quest_1_2, state)
        );
        if (island != 1)
            game.SailTo(island).Run(1);
        game.Tap("Buttons/Quests").Run(0.5f);
        game.Tap("Quest/Find").Run(0.5f);

        Assert.False(game.IsOpen(EScreen.QuestsScreen));
        Assert.True(game.IsOpen(EScreen.FeatureUnlock), "No look at the target.");
        Assert.Equal(island != 1, game.Sees("Sail back to"));
        game.Tap("CONTINUE").Run(1);
        Assert.Empty(game.OpenScreens.Except([EScreen.Questline, EScreen.EnterBuildingButton]));
    }
}
