namespace Game;

/// <summary>Features that a level can introduce.</summary>
public enum EGameFeature
{
    None = 0,
    Dynamite_lvl2 = 1,
    Mine_lvl3 = 2,
    OilDerrick = 3,
    Chest = 4,
    Wall_lvl6 = 5,
    Dynamite_lvl9 = 6,
    Mine_lvl11 = 7,
}
