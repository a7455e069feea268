namespace Game.Configs;

/// <summary>What a boost prize of the battle pass adds to the robot's boosts.</summary>
public static class BattlePassBoost
{
    /// <summary>
    /// The grant, worked out now and paid when called. Percent boosts are multipliers that start at 1, so a prize of
    /// 10 percent adds 0.1.
    /// </summary>
    public static Action GrantOf(Func<AdditionalUpgradeBoostProfile> boosts, BattlePassUpgradeRewardModel upgrade)
    {
        var value = upgrade.IsPercent ? upgrade.Value / 100f : upgrade.Value;
        var flat = (int)value;
        return (upgrade.UpgradeType, upgrade.IsPercent) switch
        {
            (EUpgrade.TrunkSize, false) => () => boosts().TrunkSize.Add(flat),
            (EUpgrade.TrunkSize, true) => () => boosts().TrunkSizeInPercent.Value += value,
            (EUpgrade.RobotSpeed, false) => () => boosts().MoveSpeed.Add(flat),
            (EUpgrade.RobotSpeed, true) => () => boosts().MoveSpeedInPercent.Value += value,
            (EUpgrade.AttackSpeed, false) => () => boosts().CatchingSpeed.Add(flat),
            (EUpgrade.AttackSpeed, true) => () => boosts().CatchingSpeedInPercent.Value += value,
            (EUpgrade.AttackRadius, false) => () => boosts().AttackRadius.Add(flat),
            (EUpgrade.AttackRadius, true) => () => boosts().AttackRadiusPercent.Value += value,
            (EUpgrade.TentaclesCount, _) => () => boosts().TentaclesCount.Add(flat),
            (EUpgrade.EXPIncreaseBonus, _) => () => boosts().ExpBonusInPercent.Value += value,
            (EUpgrade.EdibleResourcesMeatBonus, true) => () => boosts().MeatBonusInPercent.Value += value,
            (EUpgrade.EdibleResourcesGearsBonus, true) => () => boosts().GearsBonusInPercent.Value += value,
            // Bonuses of meat and gears come only in percent; a flat one is shown but adds nothing.
            (EUpgrade.EdibleResourcesMeatBonus or EUpgrade.EdibleResourcesGearsBonus, false) => () => { },
            _ => throw new ArgumentOutOfRangeException(nameof(upgrade), upgrade.UpgradeType, "no boost of that kind"),
        };
    }
}
