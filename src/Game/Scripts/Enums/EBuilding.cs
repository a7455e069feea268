namespace Game;

/// <summary>The kinds of building. Sell is the one that unloads the cargo.</summary>
public enum EBuilding
{
    None = 0,
    Sell = 1,
    Upgrade = 2,
    Factory = 3,
    Shop = 4,
    Farm = 5,
    Map = 6,
    Garage = 7,
    Hayloft = 8,
    Henhouse = 9,
    Barn = 10,
    Market = 11,
    FarmUpgrade = 12,
    Recycle = 13,
    OilDerrick = 14,
    Exchanger = 15,
    MainQuest = 16,
    Door = 17,
    Quest = 18,
    Rocket = 19,
    BlackMarket = 20,
    ControlPanel = 21,
}
