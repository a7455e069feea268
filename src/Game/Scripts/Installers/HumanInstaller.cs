/*
 * Builds the container of one human from its type: the type picks a configuration, and the
 * behavior in that configuration picks the state machine. The movement services, the found
 * components and the label's parts then go into the same binder.
 */
namespace Game.Installers;

/// <summary>Binds the parts of one human.</summary>
public sealed class HumanInstaller : ObjectInstaller
{
    [Inject]
    private readonly HumansConfig _humansConfig = null!;

    public required EHuman Type { get; init; }
    public required UiHumanInstaller Label { get; init; }

    public override void Install(Binder binder)
    {
        // Needs the injected configuration, so injection must come before Install.
        var config = _humansConfig.GetConfig(Type);
        binder.Instance(Type);
        binder.Instance(config);
        // Made on each Install, so humans do not share their state.
        binder.Instance(new HumanState());
        binder.Service<HumanAnimator>();

        binder.Service<HumanMotor>().AndSelf();
        binder.Service<HumanPointMovement>();
        binder.Service<HumanNavMeshPointMovement>();
        binder.Service<HumanDirectionMovement>();
        binder.Service<HumanLinearMovement>();
        binder.Service<HumanNavMeshMovement>();
        binder.Service<HumanChaseTargetMovement>();

        binder.Service<HumanParts>().OnlySelf();
        // The class is known only at run time, hence the overload that takes a Type.
        binder.Service(StateMachineFor(config.Behavior));

        binder.Found<Edible>();
        binder.Service<EdibleHealth>();
        binder.Found<HumanView>();
        binder.Found<HumanAnimatorHandler>();
        binder.Found<HumanFacade>().AndSelf();
        binder.Found<CollisionTrigger>();
        binder.Found<Animator>().OnlySelf();
        // Switched off before it is bound, so a human starts with navigation disabled until
        // something enables it.
        Object.Get<NavigationAgent>().Enabled = false;
        binder.Found<NavigationAgent>().OnlySelf();
        Label.Install(binder);
    }

    /// <summary>
    /// A behavior not named here gets the simple state machine without an error, so a new one needs
    /// its own arm to act differently.
    /// </summary>
    private static Type StateMachineFor(EHumanBehavior behavior) =>
        behavior switch
        {
            EHumanBehavior.Escaper => typeof(HumanEscaperFSM),
            EHumanBehavior.Attacker => typeof(HumanAttackerFSM),
            EHumanBehavior.Flying => typeof(HumanFlyingFSM),
            EHumanBehavior.Drone => typeof(HumanDroneFSM),
            _ => typeof(HumanSimpleFSM),
        };
}

/// <summary>Binds a human's label into the human's own container.</summary>
public sealed class UiHumanInstaller : Installer
{
    /// <summary>
    /// Null when no HumanInstaller sits above the label.
    /// </summary>
    public Container? UIContainer => Object.FindInParents<HumanInstaller>()?.Container;

    public override void Install(Binder binder)
    {
        binder.Service<UiHumanController>();
        binder.Found<UiHumanView>();
    }
}
