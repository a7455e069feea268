/*
 * Holds the saved flags for one-time events, all false in a new profile and reached through
 * GameProfile.Analytics. It has no logic of its own: other code reads and sets the flags. The
 * field names belong to the save format, odd spellings included, so renaming one breaks existing
 * saves.
 */
namespace Game.Profiles;

/// <summary>Which first-time events have been reported. Some double as milestones of progress.</summary>
[Serializable]
public sealed class AnalyticsProfile
{
    /// <summary>
    /// None of these is marked optional, so a save that lacks one counts as damaged; a flag added
    /// later needs OptionalFieldAttribute.
    /// </summary>
    public bool FirstViolStickman;
    public bool SecondViolStickman;
    public bool IsRateAppSended;
    public bool IsVibroABSended;
    public bool IsFirstGameStart;
    public bool IsFirstJoystickTap;
    public bool IsFirstHumanAttack;
    public bool IsFirstHumanEaten;
    public bool IsFirstLocationOpened;
    public bool IsFirstMeatUnloaded;
    public bool IsFirstOpenUpgrades;
    public bool IsFirstUpgradeBought;
    public bool IsFirstCargoFull;
    public bool IsLevelTwoReached;
    public bool IsFirstQuestTaken;
    public bool IsFirstQuestClosed;
    public bool IsMainQuestTaken;
    public bool IsSecondQuestTaken;
    public bool IsFirstFlyingCatch;
    public bool IsSecondQuestClosed;
    public bool IsFirstFarmOpen;
    public bool IsFirstFarmUpgrade;
    public bool IsLevelThreeReached;
    public bool IsMaxDay1LevelReached;
    public bool IsFirstRobotUpgradeSend;
    public bool IsFirstBlackMarketUpgradeSend;
    public bool IsFirstFarmLevelUpgradeSend;
    public bool IsNotificationABSend;
    public bool IsMeatUnloadABSend;
    public bool IsMonetizationABSend;
    public bool IsADProgressiveABSend;
    public bool Settings5MinSended;
    public bool Settings15MinSended;
    public bool Settings30MinSended;
}
