/*
 * Binds the services and pools that belong to one island, taking templates from the injected
 * configuration and the starting position from the scene.
 */
namespace Game.Installers;

/// <summary>What starts afresh on every island: the tutorial, the effects, the sound and the humans.</summary>
public sealed class IslandSceneInstaller : Installer
{
    [Inject]
    private readonly TemplateConfig _templatesConfig = null!;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    public required Transform HeroStartPoint { get; init; }

    public override void Install(Binder binder)
    {
        // Read once, during Install, so a later change of the flag does not alter the bindings
        // already made.
        if (_gameProfile.MeatUnloadBuildingEnabledABTesting.Value)
            binder.AllFound<IUnloadBuildingFacade>();
        // Binds the position as it is now, not the transform, so moving the start point later has
        // no effect on it.
        binder.Instance(HeroStartPoint.Position);
        binder.AllFound<ITutorialHint>();
        binder.Service<TutorialHintsController>();
        binder.Service<TutorialController>();

        binder.Service<EffectsSpawner>();
        binder.Service<AudioService>();
        // One common parent keeps the pooled effects together under this installer.
        var allPoolsParent = new SceneObject("Pools").Under(this).Transform;
        BindEffectPools(binder, allPoolsParent);
        SpawnersInstaller.Of(Object).InstallHumans(binder, _templatesConfig.HumanTemplates);
        binder.Service<DevCheats>();
    }

    private void BindEffectPools(Binder binder, Transform parent)
    {
        foreach (var (type, template) in _templatesConfig.FXs)
        {
            // Each effect type gets its own pool, grouped under its name. The initial size applies
            // per type, so five types start with 100 effects in total.
            binder.Pool(
                new PooledParticleFx.Pool
                {
                    Type = type,
                    Template = template,
                    InitialSize = 20,
                    Group = type.ToString(),
                    Parent = parent,
                }
            );
        }
    }
}
