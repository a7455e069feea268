/*
 * Holds the boosts as reactive values that start out neutral: 0 for the flat ones, 1 for the
 * multiplying ones.
 */
namespace Game.Profiles;

/// <summary>Boosts won in the battle pass. The flat ones add; those in percent multiply, so 1 changes nothing.</summary>
[Serializable]
public sealed class AdditionalUpgradeBoostProfile
{
    public readonly ReactiveProperty<int> TrunkSize = new();
    /// <summary>
    /// A factor despite its name: 1.25 means a quarter more, while 25 would multiply by
    /// twenty-five.
    /// </summary>
    public readonly ReactiveProperty<float> TrunkSizeInPercent = new(1);
    public readonly ReactiveProperty<int> CatchingSpeed = new();
    public readonly ReactiveProperty<float> CatchingSpeedInPercent = new(1);
    public readonly ReactiveProperty<int> MoveSpeed = new();
    public readonly ReactiveProperty<float> MoveSpeedInPercent = new(1);
    public readonly ReactiveProperty<int> AttackRadius = new();
    public readonly ReactiveProperty<float> AttackRadiusPercent = new(1);
    public readonly ReactiveProperty<int> TentaclesCount = new();
    /// <summary>
    /// The bonuses from here on exist only as factors, so a reset must put them back to 1, as 0
    /// would wipe out what they multiply.
    /// </summary>
    public readonly ReactiveProperty<float> MeatBonusInPercent = new(1);
    public readonly ReactiveProperty<float> GearsBonusInPercent = new(1);
    public readonly ReactiveProperty<float> ExpBonusInPercent = new(1);
}
