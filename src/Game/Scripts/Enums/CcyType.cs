namespace Game.Configs;

/// <summary>The currencies: Soft is meat, Hard is gems, and a skip token stands in for watching an ad.</summary>
public enum CcyType
{
    None = 0,
    Soft = 1,
    Hard = 2,
    Gears = 3,
    LightBlueFlash = 4,
    PurpleFlash = 5,
    WhiteFlash = 6,
    RedFlash = 7,
    MeatSkip = 100,
    GearSkip = 101,
    FlashSkip = 102,
    BattlePassValue = 1000,
}
