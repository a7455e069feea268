/*
 * Keys the shop's catalogue: ShopConfig.Offers maps a member to its model and copies the member
 * into that model's Type. A member without an entry there gets null from GetConfig, while GetCost
 * throws on it.
 */
namespace Game.Configs;

/// <summary>
/// Everything the game sells. The names matter: they are the store's identifiers, grants look for the currency in
/// them, and a paying player's variant is the name with "NPU" replaced by "PU".
/// </summary>
public enum ShopProductNames
{
    /// <summary>
    /// Counting starts at 1, so a model's Type, which is 0 until ShopConfig files it, matches no
    /// product.
    /// </summary>
    SpecialOffer = 1,

    SmallSet = 10,
    MediumSet = 11,
    BigSet = 12,

    BonusLevel = 20,
    BonusPower = 21,
    BonusResource = 22,

    SmallMeatSet = 30,
    MediumMeatSet = 31,
    BigMeatSet = 32,

    SmallGearsSet = 40,
    MediumGearsSet = 41,
    BigGearsSet = 42,

    TinyOfGem = 50,
    FistfulOfGem = 51,
    PouchOfGem = 52,
    BasketOfGem = 53,
    ChestOfGem = 54,
    VaultOfGem = 55,

    SmallMeatSkip = 60,
    MediumMeatSkip = 61,
    InfinityMeatSkip = 62,
    SmallGearSkip = 63,
    MediumGearSkip = 64,
    InfinityGearSkip = 65,
    SmallLightBlueFlashSkip = 66,
    MediumLightBlueFlashSkip = 67,
    InfinityLightBlueFlashSkip = 68,

    WeekSubscription = 80,
    MonthSubscription = 81,
    YearSubscription = 82,

    WelcomePackNPU = 1000,
    WelcomePackPU = 1001,
    MonthPackNPU = 1002,
    MonthPackPU = 1003,
    HackTheBlackMarketNPU = 1004,
    HackTheBlackMarketPU = 1005,
    /// <summary>
    /// ChooseOneConfig files its packs under the NPU member, for paying players too.
    /// </summary>
    ChooseOneSmallPackNPU = 1006,
    ChooseOneSmallPackPU = 1007,
    ChooseOneMediumPackNPU = 1008,
    ChooseOneMediumPackPU = 1009,
    ChooseOneBigPackNPU = 1010,
    ChooseOneBigPackPU = 1011,
    ChooseOneAllPackNPU = 1012,
    ChooseOneAllPackPU = 1013,
    /// <summary>
    /// Here PU comes before NPU, unlike the pairs above, so a variant must be found by name: adding
    /// 1 to HackTheMeatFarmNPU gives BionicBundle1.
    /// </summary>
    HackTheMeatFarmPU = 1014,
    HackTheMeatFarmNPU = 1015,
    BionicBundle1 = 1016,
    BionicBundle2 = 1017,
    BionicBundle3 = 1018,
    BionicBundle4 = 1019,
    BionicCompass = 1020,
    BionicPremiumPassNPU = 1021,
    BionicPremiumPassPU = 1022,
    BionicPremiumPassPlusCompassNPU = 1023,
    BionicPremiumPassPlusCompassPU = 1024,
    NoAds = 1025,

    SmallLightBlueChipSet = 2000,
    MediumLightBlueChipSet = 2001,
    BigLightBlueChipSet = 2002,
    SmallRedChipSet = 2003,
    MediumRedChipSet = 2004,
    BigRedChipSet = 2005,
    SmallPurpleChipSet = 2006,
    MediumPurpleChipSet = 2007,
    BigPurpleChipSet = 2008,
    SmallWhiteChipSet = 2009,
    MediumWhiteChipSet = 2010,
    BigWhiteChipSet = 2011,
}
