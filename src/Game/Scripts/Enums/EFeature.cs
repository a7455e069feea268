/*
 * Keys the switches in Features, which makes one for each value, None included.
 */
namespace Game;

/// <summary>The developer's feature flags.</summary>
public enum EFeature
{
    None = 0,
    Digging = 1,
    Terrain = 2,
    Hero = 3,
    CameraDistance = 4,
    Terrain2 = 5,
    Terrain3 = 6,
    SaveEnabled = 7,
}
