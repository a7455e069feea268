namespace Engine;

/// <summary>Answers where one can stand and how to get there, on the mesh of the ground that is loaded.</summary>
public sealed class Navigation
{
    /// <summary>How far from walkable ground the end of a path or an agent may be, and still be brought to it.</summary>
    internal const float SnapDistance = 16;

    /// <summary>How far short of a shut door a walker that is pushed at it stops.</summary>
    private const float DoorGap = 0.1f;

    private readonly HashSet<(Vector2 From, Vector2 To)> _shutDoors = [];
    private bool[] _isShut = [];
    private PathFinder _finder = new(NavigationMesh.Empty, []);

    public static Navigation Current => World.Service<Navigation>();

    public NavigationMesh Mesh
    {
        get;
        internal set
        {
            field = value;
            _isShut = [.. value.Doors.Select(_shutDoors.Contains)];
            _finder = new PathFinder(value, _isShut);
        }
    } = NavigationMesh.Empty;

    /// <summary>
    /// Shuts or opens the door laid along a line when ground was baked. It stays so for every ground with a door
    /// there; on ground without one, nothing changes.
    /// </summary>
    public void SetShut(Vector2 from, Vector2 to, bool isShut)
    {
        if (isShut)
            _shutDoors.Add((from, to));
        else
            _shutDoors.Remove((from, to));
        for (var door = 0; door < Mesh.Doors.Length; door++)
        {
            if (Mesh.Doors[door] == (from, to))
                _isShut[door] = isShut;
        }
    }

    /// <summary>Where a walker that moves straight from one point towards another ends: just short of a shut door.</summary>
    public Vector3 Held(Vector3 from, Vector3 to)
    {
        var (start, end) = (new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));
        for (var door = 0; door < _isShut.Length; door++)
        {
            var (a, b) = Mesh.Doors[door];
            if (!_isShut[door] || !Crosses(start, end, a, b))
                continue;
            var across = new Vector2(a.Y - b.Y, b.X - a.X).Normalized;
            var side = MathF.Sign(Vector2.Dot(start - a, across));
            end -= (Vector2.Dot(end - a, across) - side * DoorGap) * across;
        }
        return new Vector3(end.X, to.Y, end.Y);

        // From a point on the line itself, either side is the walker's own.
        static bool Crosses(Vector2 p, Vector2 q, Vector2 a, Vector2 b) =>
            Triangle.Leftness(a, b, p) is var before
            && before != 0
            && before * Triangle.Leftness(a, b, q) <= 0
            && Triangle.Leftness(p, q, a) * Triangle.Leftness(p, q, b) <= 0;
    }

    /// <inheritdoc cref="NavigationMesh.TrySample"/>
    public static bool TrySample(Vector3 position, float maxDistance, out Vector3 nearest) =>
        Current.Mesh.TrySample(position, maxDistance, out nearest);

    /// <summary>Writes the way between the walkable points nearest to two positions; true if it gets there.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        var navigation = Current;
        path.Clear();
        if (
            navigation.Mesh.Locate(from, SnapDistance) is { } start
            && navigation.Mesh.Locate(to, SnapDistance) is { } goal
        )
            navigation._finder.Find(start, goal, path);
        return path.Status == PathStatus.Complete;
    }
}

/// <summary>Shuts a door of the walkable ground while its object is active, until it is opened.</summary>
public sealed class NavigationDoor(Vector2 from, Vector2 to) : Component
{
    public bool IsShut
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Navigation.Current.SetShut(from, to, value);
        }
    } = true;

    protected override void OnEnable() => Navigation.Current.SetShut(from, to, IsShut);

    protected override void OnDisable() => Navigation.Current.SetShut(from, to, false);
}

/// <summary>Makes a mesh the world's walkable ground while its object is active.</summary>
public sealed class NavigationGround(NavigationMesh mesh) : Component
{
    protected override void OnEnable() => Navigation.Current.Mesh = mesh;

    protected override void OnDisable()
    {
        if (Navigation.Current.Mesh == mesh)
            Navigation.Current.Mesh = NavigationMesh.Empty;
    }
}
