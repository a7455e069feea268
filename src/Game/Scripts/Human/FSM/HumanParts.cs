namespace Game.Human;

/// <summary>What a human's state machine watches and commands.</summary>
public sealed record HumanParts(
    ICollisionTrigger CollisionTrigger,
    IHumanAnimator Animator,
    IHumanView View,
    IEdible Edible,
    NavigationAgent Agent,
    HumanState State,
    HumanConfig Config,
    HumansConfig HumansConfig,
    GameEvents GameEvents,
    IHumanLinearMovement MovementLinear,
    IHumanNavMeshPointMovement MovementNavMeshPoint,
    IHumanDirectionMovement MovementDir,
    IHumanNavMeshMovement MovementNavMesh,
    IHumanChaseTargetMovement MovementChase
);
