namespace Game.Hero;

/// <summary>One version of a modular body.</summary>
public sealed class WheelsStage : Component
{
    public required CarBody CarBody { get; init; }
    public List<UpgradeFx> WheelsUpgradeFxs { get; init; } = [];
    public List<TrailRenderer> Trails { get; init; } = [];
    public List<Transform> TiltableParts { get; init; } = [];
}

/// <summary>Where the modules of a modular body go.</summary>
public sealed class CarBody : Component
{
    public Transform? TrunkParent { get; init; }
    public Transform? DriverParent { get; init; }
    public Transform? PipeSystem { get; init; }
    public Transform? NozzleSystem { get; init; }
    public required BoxCollider BodyCollider { get; init; }
}
