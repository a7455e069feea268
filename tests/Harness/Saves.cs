namespace Harness;

/// <summary>Saved games to start from, each as the changes that make it out of a new profile. They add up with +.</summary>
public static class Saves
{
    private const int TutorialSteps = 6;

    /// <summary>
    /// The crash site's gate is open, the first quest is closed, and the first-time events are behind the player,
    /// the rating prompt among them.
    /// </summary>
    public static Action<GameProfile> AfterTutorial(long meat = 0, int gems = 0, int gears = 0) =>
        profile =>
        {
            (profile.SoftCurrency.Value, profile.HardCurrency.Value, profile.GearsCurrency.Value) = (meat, gems, gears);
            profile.Tutorial.IsTutorial.Value = false;
            profile.Tutorial.IsMoved = profile.Tutorial.IsFirstMowed = profile.Tutorial.IdBoughtFirstUpgrade = true;
            profile.Quests[EQuest.Quest_1].State.Value = EQuestState.Closed;
            profile.QuestlineIndex.Value = TutorialSteps;
            var seen = profile.Analytics;
            seen.IsFirstGameStart = seen.IsFirstJoystickTap = seen.IsFirstHumanAttack = seen.IsFirstHumanEaten = true;
            seen.IsFirstMeatUnloaded = seen.IsFirstOpenUpgrades = seen.IsFirstUpgradeBought = true;
            seen.IsRateAppSended = true;
        };

    /// <summary>Every offer that could pop up over play has been dealt with, for tests about something else.</summary>
    public static Action<GameProfile> WithoutOffers =>
        profile =>
        {
            var offers = profile.PromoOfferProfile;
            BasePromoOfferProfile[] done =
            [
                offers.WelcomePack,
                offers.NewMonthPack,
                offers.HackTheBlackMarketPack,
                offers.HackTheMeatFarmPack,
                offers.NoAdsPromoOffer,
                offers.HorrorMovieNightPromo,
                offers.BionicPass,
                offers.ChooseOnePack,
            ];
            foreach (var offer in done)
                offer.IsExpired.Value = true;
        };

    /// <summary>Of the offers that could pop up over play, only this one is still to come.</summary>
    public static Action<GameProfile> WithOnlyOffer(Func<PromoOfferProfile, BasePromoOfferProfile> offer) =>
        WithoutOffers + (profile => offer(profile.PromoOfferProfile).IsExpired.Value = false);

    public static Action<GameProfile> AtLevel(int heroLevel) => profile => profile.HeroLevel.Value = heroLevel;

    public static Action<GameProfile> OnIsland(int number) => profile => profile.LevelNumber.Value = number;

    public static Action<GameProfile> Upgraded(EUpgrade upgrade, int level) =>
        profile => profile.Upgrades[upgrade].Value = level;

    public static Action<GameProfile> WithQuest(EQuest quest, EQuestState state) =>
        profile => profile.Quests[quest].State.Value = state;

    /// <summary>The game starts with the robot standing here.</summary>
    public static Action<GameProfile> At(Vector2 place) =>
        profile => profile.HeroPosition = new HeroPosition { X = place.X, Z = place.Y };

    public static Action<GameProfile> WithUnloadBuilding =>
        profile => profile.MeatUnloadBuildingEnabledABTesting.Value = true;

    /// <summary>Writes the saved game that these changes make out of a new profile.</summary>
    public static void Write(string path, Action<GameProfile> changes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, SavingSystem.SerializeToBytes(Make(changes)));
    }

    internal static GameProfile Make(Action<GameProfile> changes)
    {
        var profile = SampleProfiles.New();
        changes(profile);
        return profile;
    }
}
