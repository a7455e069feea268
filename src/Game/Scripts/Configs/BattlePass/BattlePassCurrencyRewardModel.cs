namespace Game.Configs;

/// <summary>
/// A battle-pass prize of currency. Gems are a fixed amount; anything else is worth some minutes of the player's
/// income, and never less than a floor, so that a prize won late is still worth claiming.
/// </summary>
public sealed class BattlePassCurrencyRewardModel : BattlePassReward
{
    public CcyType CurrencyType { get; init; }

    /// <summary>Minutes of income.</summary>
    public int GpsMultiplier { get; init; }
    public int MinValue { get; init; }

    /// <summary>The gems that a gem prize gives.</summary>
    public int Amount { get; init; }

    public override float GetRewardValue()
    {
        if (CurrencyType == CcyType.Hard)
            return Amount;
        var income = Service?.GetGPSValueFor(CurrencyType) ?? 0;
        return MathF.Truncate(MathF.Max(income * GpsMultiplier, MinValue));
    }
}
