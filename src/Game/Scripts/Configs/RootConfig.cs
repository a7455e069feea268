/*
 * Gathers the sections of the game's tuning into one object, so that code can be handed the whole
 * or a single section. Each section is required, so an object initializer that omits one does not
 * compile. Scenes is worked out from the feature flags each time it is read, and picks one of the
 * three scene sets held here.
 */
namespace Game.Configs;

/// <summary>All of the game's tuning.</summary>
public sealed record RootConfig
{
    public required GameplayConfig Gameplay { get; init; }
    public required SecondStarReward SecondStarReward { get; init; }
    public required UpgradesConfig Upgrades { get; init; }
    public required UnloadBuildingConfig UnloadBuilding { get; init; }
    public required HeroConfig Hero { get; init; }
    public required TutorialConfig Tutorial { get; init; }
    public required SkinsConfig Skins { get; init; }
    /// <summary>
    /// Not a plain table: ApplyAdBonus changes the rewards inside this instance, so whoever shares
    /// it sees the raised amount.
    /// </summary>
    public required QuestConfig Quest { get; init; }
    public required QuestlineConfig Questline { get; init; }
    public required HumansConfig Humans { get; init; }
    public required ShopConfig ShopConfig { get; init; }
    public required DestructiblesConfig Destructibles { get; init; }
    public required HapticConfig Haptic { get; init; }
    public required ParticlesConfig Particles { get; init; }
    public required SFXConfig SFXConfig { get; init; }
    public required MaterialsConfig Materials { get; init; }
    public required PreInitConfig PreInit { get; init; }
    public required EditorConfig Editor { get; init; }
    public required TimingsConfig Timings { get; init; }
    public required FeatureFlags FeatureFlags { get; init; }
    public required TemplateConfig Template { get; init; }
    public required OffersConfig Offers { get; init; }
    /// <summary>
    /// SetPricesAB switches the price set inside this instance, so one call changes the lookups of
    /// whoever holds it.
    /// </summary>
    public required IapConfig Iap { get; init; }
    public required UiConfig Ui { get; init; }
    public required QuestResourceIcoConfig QuestResourceIco { get; init; }
    public required CloseQuestPositionConfig CloseQuestPosition { get; init; }
    public required PhysicsConfig Physics { get; init; }
    public required DebugConfig Debug { get; init; }
    public required ComplexityColors ComplexityColors { get; init; }
    public required IconStorage IconStorage { get; init; }
    /// <summary>
    /// Wins over the other two sets: with UseDevScene on, SmallLevels is not even looked at.
    /// </summary>
    public required ScenesConfig DevScenes { get; init; }
    public required ScenesConfig ScenesNormal { get; init; }
    /// <summary>
    /// Chosen when SmallLevels is on and UseDevScene is off; with both off, ScenesNormal is used.
    /// </summary>
    public required ScenesConfig ScenesSmall { get; init; }
    public required HeroLevelsConfig HeroLevels { get; init; }
    public required BalanceConfig Balance { get; init; }
    public required BattlePassRewardStorage BattlePass { get; init; }
    public required ChooseOneConfig ChooseOne { get; init; }

    /// <summary>The set of scenes that the feature flags choose.</summary>
    public ScenesConfig Scenes =>
        FeatureFlags.UseDevScene ? DevScenes
        : FeatureFlags.SmallLevels ? ScenesSmall
        : ScenesNormal;
}
