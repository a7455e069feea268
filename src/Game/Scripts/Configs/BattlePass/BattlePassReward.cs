using System.Text.Json.Serialization;

namespace Game.Configs;

/// <summary>One prize of a battle-pass level: an amount of a currency, or a boost to the robot.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "Reward")]
[JsonDerivedType(typeof(BattlePassCurrencyRewardModel), "Currency")]
[JsonDerivedType(typeof(BattlePassUpgradeRewardModel), "Upgrade")]
public abstract class BattlePassReward
{
    /// <summary>The income estimate, for prizes of meat, gears and chips that grow with the robot.</summary>
    protected IGPSService? Service { get; private set; }

    public void SetGPSService(IGPSService service) => Service = service;

    public abstract float GetRewardValue();

    /// <summary>Makes an empty prize of the kind the designer picked.</summary>
    public static BattlePassReward Create(EBattlePassRewardType type) =>
        type == EBattlePassRewardType.Currency
            ? new BattlePassCurrencyRewardModel()
            : new BattlePassUpgradeRewardModel();
}
