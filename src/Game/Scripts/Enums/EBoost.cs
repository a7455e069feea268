/*
 * Numbers the temporary boosts explicitly, with None as the default value, 0.
 */
namespace Game;

/// <summary>The temporary boosts.</summary>
public enum EBoost
{
    None = 0,
    GatherArea = 1,
    BladeSize = 2,
    EndlessTrunk = 3,
    MaxDamage = 4,
}
