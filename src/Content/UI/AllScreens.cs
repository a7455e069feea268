namespace Content;

/// <summary>Every screen of the game, from back to front: one that can open over another stands after it.</summary>
internal static class AllScreens
{
    public static IEnumerable<ISceneNode> Build(RootConfig config) =>
        [
            // Panels that accompany play
            EnterBuildingButton.Build(),
            UnlockNotices.RobotUpgrades(),
            // The screens of buildings and of the HUD's buttons
            UpgradeWindow.Build(config.IconStorage),
            FarmWindow.Build(config.IconStorage),
            BlackMarketWindow.Build(config.IconStorage),
            ExchangerWindow.Build(),
            MapWindow.Build(config.Scenes),
            StatisticsWindow.Build(config.IconStorage),
            SettingsWindow.Build(),
            // Quests and their rewards
            UnlockNotices.FarmLevel(),
            // The shop

            // Offers and the battle pass

            // What interrupts everything else
            AnnouncementPopup.Build(),
            DeathScreen.Build(),
        ];
}
