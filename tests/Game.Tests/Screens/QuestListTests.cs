/*
 * Plays the game headlessly to check the quest list: which quests it holds, whether their words
 * fit, and where its Find button leads. The tests build a save, move quests through IGcQuests or
 * the profile, then read the screen by its visible text and open screens. Expected titles, words
 * and targets come from the same loaded quest config, so retuning a quest needs no change here.
 */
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
        // Two is only a recognisable count: the row must then end in "2/" and the quest's target.
        quests.SetProgress(EQuest.Quest_1_2, 2);
        game.Tap("CONTINUE").Run(1);
        game.Tap("Buttons/Quests").Screenshot("quest-list");
        Assert.False(game.Sees("No crew quests accepted"));
        Assert.True(game.Sees(Quests.Quests[EQuest.Quest_1_2].Title));
        // The count follows the words of the step, in the same text.
        var quest = Quests.Quests[EQuest.Quest_1_2];
        Assert.True(game.Sees($"{QuestData.WithLineBreaks(quest.HudText)} 2/{quest.TargetValue}"));

        // The list stays open while the quest is closed, so the row has to go without the screen
        // being opened again.
        quests.Close(EQuest.Quest_1_2);
        game.Run(0.3f);
        Assert.True(game.Sees("No crew quests accepted"));
    }

    /// <summary>The longest words with the widest count still read at the size they are set in, in any window.</summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    public void Every_quests_words_and_count_fit_its_row(int width, int height)
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers);
        Screen.Resize(width, height);
        var quests = game.Get<IGcQuests>();
        var listed = Quests.Quests.Keys.Except([EQuest.Quest_Main]).ToList();
        foreach (var state in (EQuestState[])[EQuestState.Opened, EQuestState.Completed])
        {
            foreach (var quest in listed)
            {
                game.Profile.Quests[quest].State.Value = state;
                // Progress equal to the target gives the widest count; a target of 20 would read
                // 20/20.
                quests.SetProgress(quest, Quests.Quests[quest].TargetValue);
            }
            game.Run(0.2f);
            foreach (var row in game.Find<QuestScreen>().Quests.Where(row => row.Object.ActiveSelf))
            {
                // Shrinking is allowed down to 0.8 of the set size, so a label set at 30 may be
                // drawn at 24 but not at 23.
                var (text, box) = (row.Description.Layout, row.Description.RectTransform.Size);
                Assert.True(
                    text.FontSize >= 0.8f * row.Description.FontSize && text.Height <= box.Y,
                    $"\"{row.Description.Text}\" is shrunk to {text.FontSize} or cut at {box.Y}."
                );
            }
        }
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
        // One equality covers both cases: the words must show on island 2 and must be absent on
        // island 1.
        Assert.Equal(island != 1, game.Sees("Sail back to"));
        game.Tap("CONTINUE").Run(1);
        Assert.Empty(game.OpenScreens.Except([EScreen.Questline, EScreen.EnterBuildingButton]));
    }
}
