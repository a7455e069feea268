/*
 * Follows the quests from a new profile, once from a plain start and once with the unload building
 * saved, until the hero reaches level two, which must happen within 600 seconds. Before each move
 * Look photographs any step not seen yet and notes the control the mask points at, and the test
 * then compares those names in order.
 */
namespace Playthrough.Tests;

public class TutorialTests
{
    [Theory]
    [InlineData(false, 540, 960)]
    [InlineData(true, 1280, 720)]
    public void A_new_player_is_led_through_the_tutorial_and_the_village_to_level_two(
        bool unloads,
        int width,
        int height
    )
    {
        using var game = Headless.Start(unloads ? Saves.WithUnloadBuilding : null);
        Screen.Resize(width, height);
        var (panel, quests) = (game.Get<QuestlineScreen>(), game.Get<IGcQuests>());
        var (seen, pointedAt) = (new HashSet<string>(), new List<string>());

        new QuestFollower(game) { BeforeEachMove = Look }.Until(
            () => game.Profile.HeroLevel.Value == 2,
            withinSeconds: 600
        );

        Assert.True(quests.IsClosed(EQuest.Quest_1) && quests.IsClosed(EQuest.Quest_1_2));
        Assert.Equal(["Enter", "ACCEPT", "CLAIM", "Upgrade Entry", "Buy"], pointedAt.Distinct());

        void Look()
        {
            var control = panel.Mask.PointedAt?.Object.Name;
            var view = control ?? (game.OpenScreens.Last() is var top and not EScreen.Questline ? $"{top}" : null);
            // Nothing is added to seen while the panel changes with no view, so the step can still
            // be recorded once it settles.
            if (panel.IsChanging && view is null || !seen.Add($"{game.Profile.QuestlineIndex.Value}{view}"))
                return;
            game.Screenshot($"tutorial-{width}-{seen.Count:00}-{view ?? "step"}".Replace(' ', '-'));
            if (control is not null && panel.Mask.IsShown)
                pointedAt.Add(control);
        }
    }
}
