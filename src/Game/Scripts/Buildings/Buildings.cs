namespace Game.Island;

/// <summary>Knows which building the robot stands in, and where the island's level gates are.</summary>
public sealed class Buildings(IGcLevel gcLevel) : IInitializable, IDisposable
{
    private readonly Dictionary<int, Transform> _doors = [];
    private IDisposable? _travel;

    public ReactiveProperty<EBuilding> Active { get; } = new();

    /// <summary>Where the enter button of the building that was active last hangs.</summary>
    public Vector3 ActivePos { get; set; }

    public void Initialize() =>
        _travel = gcLevel.OnTravel.Subscribe(_ =>
        {
            Reset();
            _doors.Clear();
        });

    public void Dispose() => _travel?.Dispose();

    public void Reset() => Active.Value = EBuilding.None;

    /// <summary>The first door of a level is the one that is kept.</summary>
    public void AddDoor(int level, Transform door) => _doors.TryAdd(level, door);

    public bool HasDoorForLevel(int level) => _doors.ContainsKey(level);

    public Transform GetDoorTransformForLevel(int level) => _doors[level];
}
