using Content.Effects;
using Content.Hero;
using Content.Humans;
using Content.Islands;
using Content.Models;
using Content.Quests;
using Content.Sounds;

namespace Content;

/// <summary>
/// Puts the game's tuning together. Numbers and words come from the JSON files beside the program; templates,
/// materials and sounds are added here, as in <c>files.Read&lt;T&gt;("Name") with { Template = ... }</c>.
/// </summary>
public static class ConfigLoader
{
    public static string ShippedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Config");

    /// <exception cref="ConfigException">A file is missing or wrong.</exception>
    public static RootConfig Load(string? folder = null)
    {
        var files = new ConfigFiles(folder ?? ShippedFolder);
        var balance = files.Read<BalanceConfig>("Balance");
        var heroMaterial = new Material();
        var quests = files.Read<QuestConfig>("Quest");
        ConfigChecks.Verify(quests);
        var root = new RootConfig
        {
            Gameplay = files.Read<GameplayConfig>("Gameplay"),
            SecondStarReward = files.Read<SecondStarReward>("SecondStarReward"),
            Upgrades = files.Read<UpgradeTables>("Upgrades").ByUpgrade(),
            UnloadBuilding = files.Read<UnloadBuildingConfig>("UnloadBuilding"),
            Hero = files.Read<HeroConfig>("Hero") with { HeroMaterial = heroMaterial },
            Tutorial = files.Read<TutorialConfig>("Tutorial") with { ArrowTemplate = new(Compasses.TrailArrow) },
            Skins = files.Read<SkinsConfig>("Skins").WithModels(heroMaterial),
            Quest = quests,
            Questline = Questline.Build(quests),
            Humans = files.Read<HumansConfig>("Humans").ScaledBy(balance),
            ShopConfig = files.Read<ShopConfig>("Shop"),
            Destructibles = files.Read<DestructiblesConfig>("Destructibles"),
            Haptic = files.Read<HapticConfig>("Haptic"),
            Particles = files.Read<ParticlesConfig>("Particles"),
            SFXConfig = SoundMix.Create(),
            Materials = new() { LockedBuilding = new Material { Greyness = 1 } },
            PreInit = new() { Particles = [new(BoneEffect.Build)] },
            Editor = files.Read<EditorConfig>("Editor"),
            Timings = files.Read<TimingsConfig>("Timings"),
            FeatureFlags = files.Read<FeatureFlags>("FeatureFlags"),
            Template = new()
            {
                FXs = new Dictionary<EEffect, Template<PooledParticleFx>> { [EEffect.Bone] = new(BoneEffect.Build) },
                RewardBillboardTemplate = new(ExperiencePop.Billboard),
                MeatTemplate = new(() => Emblems.Meat.ToObject("Meat").Transform),
                HumanTemplates = HumanTemplates.ByKind(),
            },
            Offers = files.Read<OffersConfig>("Offers"),
            Iap = files.Read<IapConfig>("Iap"),
            Ui = files.Read<UiConfig>("Ui"),
            QuestResourceIco = files.Read<QuestResourceIcoConfig>("QuestResourceIco"),
            CloseQuestPosition = Campaign.Positions,
            Physics = files.Read<PhysicsConfig>("Physics"),
            Debug = files.Read<DebugConfig>("Debug"),
            ComplexityColors = files.Read<ComplexityColors>("ComplexityColors"),
            IconStorage = files.Read<IconStorage>("IconStorage"),
            DevScenes = files.Read<ScenesConfig>("DevScenes"),
            ScenesNormal = files.Read<ScenesConfig>("ScenesNormal"),
            ScenesSmall = files.Read<ScenesConfig>("ScenesSmall"),
            HeroLevels = files.Read<HeroLevelsConfig>("HeroLevels"),
            Balance = balance,
            BattlePass = files.Read<BattlePassRewardStorage>("BattlePass"),
            ChooseOne = files.Read<ChooseOneConfig>("ChooseOne"),
        };
        ConfigChecks.Verify(root);
        return root;
    }
}
