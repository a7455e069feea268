/*
 * Shows or hides the building by the profile's flag, then binds its view, controller and meat pool
 * in either case.
 */
namespace Game.Installers;

/// <summary>The unload building, which stands only in the variant of the game where cargo must be brought home.</summary>
public sealed class UnloadBuildingInstaller : ObjectInstaller
{
    [Inject]
    private readonly TemplateConfig _templateConfig = null!;

    [Inject]
    private readonly UnloadBuildingConfig _unloadBuildingConfig = null!;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    public override void Install(Binder binder)
    {
        Object.SetActive(_gameProfile.MeatUnloadBuildingEnabledABTesting.Value);
        binder.Found<BuildingBase>();
        binder.Found<UnloadBuildingView>();
        binder.Service<UnloadBuildingController>();
        // MaxAnimatedMeat is the pool's whole size and not just a starting one, because
        // IsFixedSize is set; a larger number of animated pieces has to come from the config.
        binder.Pool(
            new UnloadBuildingController.AnimatedMeatPool
            {
                Template = _templateConfig.MeatTemplate,
                InitialSize = _unloadBuildingConfig.MaxAnimatedMeat,
                IsFixedSize = true,
                Group = "Animated Meat Pool",
            }
        );
    }
}
