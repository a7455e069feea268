/*
 * Numbers the cameras from 0 to 8, with the two door cameras set apart from 10000.
 */
namespace Game;

/// <summary>The virtual cameras.</summary>
public enum ECamera
{
    None = 0,
    Platform = 1,
    Upgrade = 2,
    Island = 3,
    Fossil = 4,
    GameFeature = 5,
    FossilStand = 6,
    FossilStandZone = 7,
    GameFeatureCustom = 8,
    Door_Level2 = 10000,
    Door_Tutor = 10001,
}
