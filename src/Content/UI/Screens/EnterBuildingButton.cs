namespace Content;

/// <summary>The button over a building's door, which for a quest giver also shows how far the quest has come.</summary>
internal static class EnterBuildingButton
{
    public static UiScreen Build()
    {
        var button = Kit.Button(
            "Enter",
            Palette.Go,
            500,
            136,
            Kit.Row(Kit.Icon(null, 80).As(out var icon), Kit.Label("", 46).Within(350).As(out var caption)).Spaced(8)
        );
        var questTag = Kit.Tag("QUEST", Palette.Gold, 180).CenteredOn(Anchor.Top, 0, 14).Floating();
        var progress = Kit.Bar(340, 52, Palette.Gold, out var fill)
            .Holding(
                Kit.Label("", 34).As(out var count),
                Kit.Icon(null, 76).CenteredOn(Anchor.Left, 6).As(out var item)
            );
        // The gap below keeps the button clear of the building's own name, which stands just under the door.
        // Labels over the world give way to the button and its progress as they do to the HUD's panels.
        button.With(new ScreenPanel { Follows = true });
        progress.With(new ScreenPanel { Follows = true });
        var container = Kit.Column(Kit.Gap(36), button.Holding(questTag), progress, Kit.Gap(24)).Spaced(10);
        container.RectTransform.Pivot = Anchor.Bottom;
        return Kit.Overlay(container)
            .Hosting(
                EScreen.EnterBuildingButton,
                new UiEnterBuildingButtonScreen
                {
                    ModalWindow = container.Transform,
                    MainContainer = container.RectTransform,
                    Button = button,
                    ButtonText = caption,
                    ButtonIcon = icon,
                    QuestLabel = questTag.Object,
                    QuestProgress = new(progress.Object, count, item, fill),
                }
            );
    }
}
