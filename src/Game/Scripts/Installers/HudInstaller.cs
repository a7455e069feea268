/*
 * Chooses what to bind by the scene it is set up for, so the same class serves several scenes.
 * Install covers the main HUD, while BindLevel and BindBonusForUpgrade are separate entry points
 * that Install does not call.
 */
namespace Game.Installers;

public enum EInstallerScene
{
    /// <summary>
    /// An installer left at this value binds nothing, whichever of its methods is called.
    /// </summary>
    None = 0,
    Main = 1,
    Platform = 2,
    Island = 3,
}

/// <summary>Binds the HUD in halves: its views in the Main scene, and their controllers anew on every island.</summary>
public sealed class HudInstaller : Installer
{
    public required EInstallerScene Scene { get; init; }

    public override void Install(Binder binder)
    {
        // Platform has no branch here, so Install leaves the container as it was for that scene.
        if (Scene == EInstallerScene.Main)
            BindViews(binder);
        else if (Scene == EInstallerScene.Island)
            BindControllers(binder);
    }

    /// <summary>The island's title and its next-island button, which the game does without.</summary>
    public void BindLevel(Binder binder)
    {
        if (Scene == EInstallerScene.Main)
            binder.Found<HudLevelView>();
        else if (Scene == EInstallerScene.Island)
            binder.Service<HudLevelController>();
    }

    /// <summary>The offer of meat for an upgrade, which the game does without.</summary>
    public void BindBonusForUpgrade(Binder binder)
    {
        // Unlike the level pair, the controller here belongs to the Platform scene, so an Island
        // installer binds nothing.
        if (Scene == EInstallerScene.Main)
            binder.Found<HudBonusForUpgradeView>();
        else if (Scene == EInstallerScene.Platform)
            binder.Service<HudBonusForUpgradeController>();
    }

    private static void BindViews(Binder binder)
    {
        binder.Found<HudView>();
        binder.Found<HudTrunkView>();
        binder.Found<UpgradeEnterView>();
        binder.Found<IAPEnterButtonView>();
        binder.Found<TripleGemsPopupView>();
        binder.Found<HudCurrencyView>();
        binder.Found<QuestScreen>();
        binder.Found<HudHeroLevelView>();
        binder.Found<HudHeroHPView>();
        // The one controller bound along with the views, so it comes with the Main scene and is
        // not bound again per island.
        binder.Service<HudHeroHPController>();
        binder.Found<UiGetCoinEffect>();
        binder.Found<DevHudView>();
        binder.Found<DevHudActivatorView>();
    }

    /// <summary>
    /// These are bound in the Island scene while the views are bound in Main, so a controller added
    /// here needs its view in BindViews or elsewhere within reach.
    /// </summary>
    private static void BindControllers(Binder binder)
    {
        binder.Service<HudController>();
        binder.Service<HudTrunkController>();
        binder.Service<UpgradeEnterController>();
        binder.Service<IAPEnterButtonController>();
        binder.Service<HudCurrencyController>();
        binder.Service<HudQuestController>();
        binder.Service<HudHeroLevelController>();
        binder.Service<DailyRewardScreenController>();
        binder.Service<DevHudController>();
    }
}
