namespace Content;

/// <summary>Every screen of the game, from back to front: one that can open over another stands after it.</summary>
internal static class AllScreens
{
    public static IEnumerable<ISceneNode> Build(RootConfig config) =>
        [
            // Panels that accompany play
            EnterBuildingButton.Build(),
            // The screens of buildings and of the HUD's buttons
            SettingsWindow.Build(),
            // Quests and their rewards

            // The shop

            // Offers and the battle pass

            // What interrupts everything else
            AnnouncementPopup.Build(),
            DeathScreen.Build(),
        ];
}
