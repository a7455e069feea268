namespace Game;

/// <summary>Everything that has a level to buy. Saves are keyed by these values.</summary>
public enum EUpgrade
{
    None = 0,

    // Robot
    TrunkSize = 4,
    RobotSpeed = 5,
    AttackSpeed = 6,
    AttackRadius = 7,
    TentaclesCount = 8,
    Laser = 9,

    // Meat farm
    MeatProduction = 1001,
    MeatCapacity = 1002,
    MeatFarmLevel = 1003,

    // Black market
    Turbotentacles = 2001,
    Stomach = 2002,
    Hullup = 2003,
    Strongthread = 2004,
    BlackMarketLevel = 2005,

    // Shop amplifications
    EXPIncreaseBonus = 3001,
    PowerIncreaseBonus = 3002,
    EdibleResourcesBonus = 3003,
    EdibleResourcesMeatBonus = 3004,
    EdibleResourcesGearsBonus = 3005,
}
