namespace Game.Configs;

/// <summary>A battle-pass prize that boosts the robot for good: a flat amount, or a percentage.</summary>
public sealed class BattlePassUpgradeRewardModel : BattlePassReward
{
    public EUpgrade UpgradeType { get; init; }
    public bool IsPercent { get; init; }
    public int Value { get; init; }

    /// <summary>As the prize is written on its block, "+10%" or "+2".</summary>
    public string Caption => IsPercent ? $"+{Value}%" : $"+{Value}";

    public override float GetRewardValue() => Value;
}
