/*
 * Splits the one root configuration into its sections and binds each as a ready-made instance, so
 * that a class can ask for the section it needs without knowing the root.
 */
namespace Game.Installers;

/// <summary>Offers each configuration record under its own type.</summary>
public sealed class ConfigsInstaller(RootConfig rootConfig) : Installer
{
    /// <summary>
    /// The sections are objects the root already holds, so nothing is built here. A section added
    /// to the root needs its own line before it can be injected by type.
    /// </summary>
    public override void Install(Binder binder)
    {
        binder.Instance(rootConfig.Gameplay);
        binder.Instance(rootConfig.SecondStarReward);
        binder.Instance(rootConfig.Upgrades);
        binder.Instance(rootConfig.UnloadBuilding);
        binder.Instance(rootConfig.Hero);
        binder.Instance(rootConfig.Tutorial);
        binder.Instance(rootConfig.Skins);
        binder.Instance(rootConfig.Quest);
        binder.Instance(rootConfig.Humans);
        binder.Instance(rootConfig.ShopConfig);
        binder.Instance(rootConfig.Scenes);
        binder.Instance(rootConfig.Destructibles);
        binder.Instance(rootConfig.Haptic);
        binder.Instance(rootConfig.Particles);
        binder.Instance(rootConfig.SFXConfig);
        binder.Instance(rootConfig.Materials);
        binder.Instance(rootConfig.PreInit);
        binder.Instance(rootConfig.Editor);
        binder.Instance(rootConfig.Timings);
        binder.Instance(rootConfig.FeatureFlags);
        binder.Instance(rootConfig.Template);
        // The type argument binds this section under the interface. The other calls infer the type
        // from the declared type of the property, so changing that declaration changes what
        // consumers must ask for.
        binder.Instance<IIapConfig>(rootConfig.Iap);
        binder.Instance(rootConfig.IconStorage);
        binder.Instance(rootConfig.BattlePass);
        binder.Instance(rootConfig.Offers);
        binder.Instance(rootConfig.Ui);
        binder.Instance(rootConfig.QuestResourceIco);
        binder.Instance(rootConfig.CloseQuestPosition);
        binder.Instance(rootConfig.Physics);
        binder.Instance(rootConfig.Debug);
        binder.Instance(rootConfig.ComplexityColors);
        binder.Instance(rootConfig.Questline);
        binder.Instance(rootConfig.HeroLevels);
        binder.Instance(rootConfig.Balance);
    }
}
