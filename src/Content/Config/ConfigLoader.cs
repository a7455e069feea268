/*
 * Builds the one RootConfig from a folder of JSON files. Load first starts a read for each file on
 * the thread pool, then collects the results, which waits for reads still running and rethrows
 * what they threw. Along the way it adds what JSON can't hold, derives the quest line and scales
 * the humans by the balance. ConfigChecks runs last over the finished root, so a root that is
 * returned has passed it; scene names are not checked here.
 */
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
    /// <summary>
    /// Taken from the program's own folder and not the working directory, so it holds wherever the
    /// game is started from.
    /// </summary>
    public static string ShippedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Config");

    /// <exception cref="ConfigException">A file is missing or wrong.</exception>
    public static RootConfig Load(string? folder = null)
    {
        // A folder given by the caller replaces the shipped one entirely: a file missing there is
        // a fault and is not looked for in the shipped folder.
        var files = new ConfigFiles(folder ?? ShippedFolder);
        // The parser spends most of its time getting to know each kind of record, so the files are read side by side.
        var balanceFile = files.ReadSoon<BalanceConfig>("Balance");
        // The string is the file's name without its extension, and also the name that error
        // messages give. Parsing and range checks run on pool threads, and so does what the
        // converters call, such as the sprite lookup.
        var questFile = files.ReadSoon<QuestConfig>("Quest");
        var gameplayFile = files.ReadSoon<GameplayConfig>("Gameplay");
        var secondStarRewardFile = files.ReadSoon<SecondStarReward>("SecondStarReward");
        // Read in the shape its file has, with a field for each upgrade, and turned into a lookup
        // by upgrade further down.
        var upgradesFile = files.ReadSoon<UpgradeTables>("Upgrades");
        var unloadBuildingFile = files.ReadSoon<UnloadBuildingConfig>("UnloadBuilding");
        var heroFile = files.ReadSoon<HeroConfig>("Hero");
        var tutorialFile = files.ReadSoon<TutorialConfig>("Tutorial");
        var skinsFile = files.ReadSoon<SkinsConfig>("Skins");
        var humansFile = files.ReadSoon<HumansConfig>("Humans");
        var shopFile = files.ReadSoon<ShopConfig>("Shop");
        var destructiblesFile = files.ReadSoon<DestructiblesConfig>("Destructibles");
        var hapticFile = files.ReadSoon<HapticConfig>("Haptic");
        var particlesFile = files.ReadSoon<ParticlesConfig>("Particles");
        var editorFile = files.ReadSoon<EditorConfig>("Editor");
        var timingsFile = files.ReadSoon<TimingsConfig>("Timings");
        var featureFlagsFile = files.ReadSoon<FeatureFlags>("FeatureFlags");
        var offersFile = files.ReadSoon<OffersConfig>("Offers");
        var iapFile = files.ReadSoon<IapConfig>("Iap");
        var uiFile = files.ReadSoon<UiConfig>("Ui");
        var questResourceIcoFile = files.ReadSoon<QuestResourceIcoConfig>("QuestResourceIco");
        var physicsFile = files.ReadSoon<PhysicsConfig>("Physics");
        var debugFile = files.ReadSoon<DebugConfig>("Debug");
        var complexityColorsFile = files.ReadSoon<ComplexityColors>("ComplexityColors");
        var iconStorageFile = files.ReadSoon<IconStorage>("IconStorage");
        // The three scene files share one record type, so only the names tell them apart; a
        // swapped name would still compile and load.
        var devScenesFile = files.ReadSoon<ScenesConfig>("DevScenes");
        var scenesNormalFile = files.ReadSoon<ScenesConfig>("ScenesNormal");
        var scenesSmallFile = files.ReadSoon<ScenesConfig>("ScenesSmall");
        var heroLevelsFile = files.ReadSoon<HeroLevelsConfig>("HeroLevels");
        var battlePassFile = files.ReadSoon<BattlePassRewardStorage>("BattlePass");
        var chooseOneFile = files.ReadSoon<ChooseOneConfig>("ChooseOne");
        // The quest line is worked out while the rest is still being read.
        var quests = questFile.Value;
        // Must come before Build, which counts on an entry for each quest. A gap is then reported
        // as a ConfigException that names the Quest file.
        ConfigChecks.Verify(quests);
        var questline = Questline.Build(quests);
        // Kept in a variable because it is used twice: to scale the humans, and as the Balance of
        // the root.
        var balance = balanceFile.Value;
        // One instance goes to both the hero and the skins, so a change made to it at run time
        // shows in both.
        var heroMaterial = new Material { ShowsThrough = true };
        // The initialisers run from top to bottom, and each Value waits for its own file. With
        // several faulty files, the first one reached is reported: Quest, then Balance, then this
        // order, so faults in both Gameplay and Hero show as Gameplay. Ranges were checked while
        // reading, so for the humans they apply to the numbers as written and not as scaled. A new
        // file needs a read above and a line here.
        var root = new RootConfig
        {
            Gameplay = gameplayFile.Value,
            SecondStarReward = secondStarRewardFile.Value,
            Upgrades = upgradesFile.Value.ByUpgrade(),
            UnloadBuilding = unloadBuildingFile.Value,
            Hero = heroFile.Value with { HeroMaterial = heroMaterial },
            Tutorial = tutorialFile.Value with { ArrowTemplate = new(Compasses.TrailArrow) },
            Skins = skinsFile.Value.WithModels(heroMaterial),
            Quest = quests,
            Questline = questline,
            Humans = humansFile.Value.ScaledBy(balance),
            ShopConfig = shopFile.Value,
            Destructibles = destructiblesFile.Value,
            Haptic = hapticFile.Value,
            Particles = particlesFile.Value,
            SFXConfig = SoundMix.Create(),
            Materials = new() { LockedBuilding = new Material { Greyness = 1 } },
            PreInit = new() { Particles = [new(BoneEffect.Build)] },
            Editor = editorFile.Value,
            Timings = timingsFile.Value,
            FeatureFlags = featureFlagsFile.Value,
            Template = new()
            {
                FXs = new Dictionary<EEffect, Template<PooledParticleFx>> { [EEffect.Bone] = new(BoneEffect.Build) },
                RewardBillboardTemplate = new(ExperiencePop.Billboard),
                MeatTemplate = new(() => Emblems.Meat.ToObject("Meat").Transform),
                HumanTemplates = HumanTemplates.ByKind(),
            },
            Offers = offersFile.Value,
            Iap = iapFile.Value,
            Ui = uiFile.Value,
            QuestResourceIco = questResourceIcoFile.Value,
            CloseQuestPosition = Campaign.Positions,
            Physics = physicsFile.Value,
            Debug = debugFile.Value,
            ComplexityColors = complexityColorsFile.Value,
            IconStorage = iconStorageFile.Value,
            DevScenes = devScenesFile.Value,
            ScenesNormal = scenesNormalFile.Value,
            ScenesSmall = scenesSmallFile.Value,
            HeroLevels = heroLevelsFile.Value,
            Balance = balance,
            BattlePass = battlePassFile.Value,
            ChooseOne = chooseOneFile.Value,
        };
        // Comes after the root is complete, since it looks into many tables and goes by their
        // final form, such as the skins with their models added.
        ConfigChecks.Verify(root);
        return root;
    }
}
