namespace Content;

/// <summary>Every screen of the game, from back to front: one that can open over another stands after it.</summary>
internal static class AllScreens
{
    public static IEnumerable<ISceneNode> Build(RootConfig config, ShopPage shop) =>
        [
            // Panels that accompany play
            QuestlinePanel.Build(TutorialOverlay.Build().As(out var tutorialOverlay)),
            RocketCounter.Build(),
            EnterBuildingButton.Build(),
            SubscriptionPanel.Build(),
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
            MainQuestWindow.Build(config.Quest.Quests[EQuest.Quest_Main]),
            ControlPanelWindow.Build(config.Quest),
            QuestListWindow.Build(config.Quest),
            QuestDialog.Build(),
            tutorialOverlay,
            QuestRewardWindow.Build(),
            UnlockNotices.FarmLevel(),
            // The shop
            shop.Screen,
            // Offers and the battle pass
            PurchaseOfferWindows.WelcomePack(),
            PurchaseOfferWindows.NewMonth(),
            PurchaseOfferWindows.HackTheBlackMarket(),
            PurchaseOfferWindows.HackTheMeatFarm(),
            PurchaseOfferWindows.NoAds(),
            MovieNightWindow.Build(),
            SubscriptionWindow.Build(),
            DailyRewardWindow.Build(),
            PromotionalWindow.Build(),
            PromotionalRewardWindow.Build(),
            BattlePassInfoWindow.Build().As(out var battlePassInfo),
            BattlePassWindow.Build(battlePassInfo),
            BattlePassShopWindow.Build(),
            BattlePassRewardsWindow.Build(),
            ChooseOneWindow.Build(config.ChooseOne),
            RatingPrompt.Build(),
            // What sells the missing currency, over whichever screen asked for it
            TopUpWindows.Currency(),
            TopUpWindows.Gems(),
            // What interrupts everything else
            AdBreakWindow.Build(),
            AnnouncementPopup.Build(),
            DeathScreen.Build(),
        ];
}
