using System.Runtime.Serialization;

namespace Game.Profiles;

/// <summary>Everything that is saved. The names and the order of the fields, here and in the parts, are the file format.</summary>
/// <remarks>
/// A member marked <see cref="OptionalFieldAttribute"/> came after the first version, so a file may lack it and the
/// profile builder fills it. A file that lacks any other, or holds a name that is none of these, is damaged.
/// </remarks>
[Serializable]
public sealed class GameProfile
{
    [OptionalField]
    public readonly BoolReactiveProperty NotificationsEnabled = new();

    /// <summary>On: cargo is carried to the unload building. Off: each catch is credited at once.</summary>
    [OptionalField]
    public readonly BoolReactiveProperty MeatUnloadBuildingEnabledABTesting = new();

    /// <summary>In seconds.</summary>
    public readonly LongReactiveProperty PlayerPlayTime = new();

    [OptionalField]
    public readonly LongReactiveProperty PlayerSessionNumber = new();

    /// <summary>The current island, counted from 1.</summary>
    public readonly IntReactiveProperty LevelNumber = new(1);
    public HeroPosition HeroPosition = new();

    /// <summary>A fraction of the maximum: 1 is full health.</summary>
    public readonly FloatReactiveProperty HeroHealthInPercent = new();

    // The wallet
    public readonly LongReactiveProperty SoftCurrency = new();
    public readonly IntReactiveProperty HardCurrency = new();
    public readonly IntReactiveProperty GearsCurrency = new();
    public readonly IntReactiveProperty PurpleFlash = new();
    public readonly IntReactiveProperty LightBlueFlash = new();
    public readonly IntReactiveProperty WhiteFlash = new();
    public readonly IntReactiveProperty RedFlash = new();
    public readonly IntReactiveProperty MeatADSkip = new();
    public readonly IntReactiveProperty GearADSkip = new();
    public readonly IntReactiveProperty FlashADSkip = new();

    [OptionalField]
    public readonly IntReactiveProperty BattlePassValue = new();

    [OptionalField]
    public readonly Dictionary<EUpgrade, IntReactiveProperty> Upgrades = [];

    [OptionalField]
    public ReactiveProperty<ESkin> UsedSkin = new();
    public readonly TutorialProfile Tutorial = new();

    [OptionalField]
    public readonly ReactiveProperty<int> CurrentQuestlineProgress = new();

    [OptionalField]
    public readonly ReactiveProperty<int> QuestlineIndex = new();
    public readonly SettingsProfile SettingsProfile = new();
    public readonly AnalyticsProfile Analytics = new();

    [OptionalField]
    public readonly AdditionalUpgradeBoostProfile AdditionalUpgradeBoostProfile = new();

    [OptionalField]
    public readonly OfferProfile Offer = new();
    public readonly ControlPanelProfile ControlPanelProfile = new();

    [OptionalField]
    public readonly ShopProfile Shop = new();

    [OptionalField]
    public readonly PromoOfferProfile PromoOfferProfile = new();

    /// <summary>Meat to be credited at the next load.</summary>
    public int DelayedReward;
    public readonly LongReactiveProperty Experience = new();
    public readonly IntReactiveProperty HeroLevel = new(1);

    // The cargo
    public readonly IntReactiveProperty TrunkFullness = new();

    [OptionalField]
    public readonly IntReactiveProperty QuestInTrunk = new();
    public readonly IntReactiveProperty SoftInTrunk = new();
    public readonly IntReactiveProperty HardInTrunk = new();
    public readonly IntReactiveProperty GearsInTrunk = new();
    public readonly IntReactiveProperty PurpleFlashInTrunk = new();
    public readonly IntReactiveProperty LightBlueFlashInTrunk = new();
    public readonly IntReactiveProperty WhiteFlashInTrunk = new();
    public readonly IntReactiveProperty RedFlashInTrunk = new();

    [OptionalField]
    public readonly IntReactiveProperty BattlePassValueInTrunk = new();

    /// <summary>Meat waiting in the farm's store.</summary>
    public readonly FloatReactiveProperty FarmProduction = new();
    public DateTime FarmCollectedTime;
    public readonly Dictionary<EHuman, DateTime> SpawnerLastEatTime = [];

    /// <summary>Eaten humans that have yet to come back.</summary>
    public readonly Dictionary<EHuman, int> SpawnerEatenHumans = [];

    [OptionalField]
    public readonly Dictionary<EQuest, QuestProfile> Quests = [];
    public readonly BoolReactiveProperty IsMainQuestFirstOpened = new();
    public readonly ReactiveProperty<EQuest> CurrentQuest = new();
}
