/*
 * Maps milestones, quest steps and A/B switches to the text tokens that ReportEvent sends along
 * with the play time. The milestone methods keep no guard of their own and report on every call;
 * CustomEventsSender holds them to one report with its flags. The switch methods guard themselves
 * through IsFirstTime, on a flag in the profile's Analytics, and do not save the profile.
 */
namespace Game.Analytics;

// The funnel's tokens: the first day's milestones, progress, and which side of each A/B test the player is on.
public sealed partial class GameplayAnalytics
{
    public void FirstGameStart() => ReportEvent("game_loaded");

    public void FirstJoystickTap() => ReportEvent("first_touch");

    public void FirstHumanAttack() => ReportEvent("first_human_attack");

    public void FirstHumanEaten() => ReportEvent("first_human_eaten");

    public void FirstViolHumanEaten() => ReportEvent("first_viol_stickman");

    public void SecondViolHumanEaten() => ReportEvent("second_viol_stickman");

    public void FirstLocationOpened() => ReportEvent("open_gate_0");

    public void FirstMeatUnloaded() => ReportEvent("first_sell");

    public void FirstOpenUpgrades() => ReportEvent("first_open_upgrades");

    public void FirstUpgradeBought() => ReportEvent("first_upgrade_bought");

    public void FirstCargoFull() => ReportEvent("first_cargo_full");

    public void LevelTwoReached() => ReportEvent("level_two_reached");

    public void FirstQuestTaken() => ReportEvent("start_quest_1");

    public void FirstQuestClosed() => ReportEvent("finish_quest_1");

    public void MainQuestTaken() => ReportEvent("first_open_bigrobot");

    public void SecondQuestTaken() => ReportEvent("second_quest_taken");

    public void FirstFlyingCatch() => ReportEvent("first_flying_catch");

    public void SecondQuestClosed() => ReportEvent("second_quest_closed");

    public void FirstFarmOpen() => ReportEvent("first_farm_open");

    public void FirstFarmUpgrade() => ReportEvent("first_farm_upgrade");

    public void LevelThreeReached() => ReportEvent("level_three_reached");

    public void MaxDay1LevelReached() => ReportEvent("level_max_reached");

    /// <summary>
    /// Counts gates from the level before the current one: at hero level 2 the token is
    /// open_gate_1, which follows the fixed open_gate_0 of FirstLocationOpened.
    /// </summary>
    public void OpenGate() => ReportEvent($"open_gate_{Profile.HeroLevel.Value - 1}");

    public void GetLevel() => ReportEvent($"get_level_{Profile.HeroLevel.Value}");

    /// <summary>
    /// The enum's name goes into the token, so Quest_1 gives start_quest_Quest_1, distinct from the
    /// start_quest_1 of FirstQuestTaken. Renaming an EQuest member would change the token that
    /// analytics receives.
    /// </summary>
    public void StartQuest(EQuest quest) => ReportEvent($"start_quest_{quest}");

    public void CloseQuest(EQuest quest) => ReportEvent($"finish_quest_{quest}");

    public void ReportABNotifications() =>
        ReportSwitch("Notifications", Profile.NotificationsEnabled.Value, ref Sent.IsNotificationABSend);

    public void ReportABMeatUnload() =>
        ReportSwitch(
            "MeatUnloadBuilding",
            Profile.MeatUnloadBuildingEnabledABTesting.Value,
            ref Sent.IsMeatUnloadABSend
        );

    public void ReportABInterstitialProgressive() =>
        ReportSwitch(
            "ADCooldownProgressive",
            Profile.Offer.IsADCooldownProgressiveABTest.Value,
            ref Sent.IsADProgressiveABSend
        );

    public void ReportABMonetization()
    {
        var isEnabled = Profile.Offer.IsMonetizationEnabledABTest.Value;
        // The log line is tied to the one report, so later calls write nothing, whichever side the
        // player is on.
        if (ReportSwitch("Monetization", isEnabled, ref Sent.IsMonetizationABSend))
            Log.Error($"Monetization is enabled: {isEnabled}");
    }

    /// <summary>
    /// Despite the method's name, the token depends on the music setting alone; neither vibration
    /// nor the sound setting is read.
    /// </summary>
    public void ReportAbVibro()
    {
        if (IsFirstTime(ref Sent.IsVibroABSended))
            ReportEvent(Profile.SettingsProfile.OnMusicActive.Value ? "MusicAndSoundOn" : "MusicAndSoundOff");
    }

    /// <summary>Returns whether this was the one time that the switch is reported.</summary>
    private bool ReportSwitch(string name, bool isEnabled, ref bool sent)
    {
        if (!IsFirstTime(ref sent))
            return false;
        // The side is joined to the name, so Notifications becomes NotificationsEnabled or
        // NotificationsDisabled. A later change of the switch is not reported, since the flag is
        // already set.
        ReportEvent(name + (isEnabled ? "Enabled" : "Disabled"));
        return true;
    }
}
