/*
 * Adds up the capacity from the upgrade, quest, black market and boost values of the moment,
 * keeping nothing between calls.
 */
namespace Game.Hero;

/// <summary>How much the robot's hold takes, from everything that adds to it.</summary>
public static class TrunkCapacity
{
    private const int ControlPanelBonus = 30;

    public static int Of(
        IGcUpgrade gcUpgrade,
        IGcQuests gcQuests,
        IBlackMarketData blackMarketData,
        GameProfile profile
    )
    {
        var boosts = profile.AdditionalUpgradeBoostProfile;
        // Each fractional term is cut before adding, so 10.6 and 5.6 count as 15, not 16.
        return (int)gcUpgrade.GetUpgradeValue(EUpgrade.TrunkSize)
            + (gcQuests.GetState(EQuest.Quest_ControlPanel).CurrentValue == EQuestState.Closed ? ControlPanelBonus : 0)
            + (int)blackMarketData.GetUpgradesValue(EUpgrade.Stomach)
            + (int)(boosts.TrunkSizeInPercent.Value * boosts.TrunkSize.Value);
    }
}
