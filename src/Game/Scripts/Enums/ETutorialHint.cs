namespace Game;

/// <summary>The hints that the tutorial can ask for.</summary>
public enum ETutorialHint
{
    None = 0,
    ToUnload = 1,
    ToUpgrade = 2,
    ToMap = 3,
    BuyUpgrade = 4,
    MapTransition = 5,
    Move = 6,
    ToIslandArrows = 7,
    ToMapArrows = 8,
    ToMapCamera = 9,
    MapScreenBlock = 10,
    ToMapPath = 11,
    ToUpgradePath = 12,
    ToUnloadPath = 13,
    GroundStartHints = 14,
    CameraHint = 10000,
}
