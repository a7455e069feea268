namespace Engine;

/// <summary>Answers where one can stand and how to get there, on the mesh of the ground that is loaded.</summary>
public sealed class Navigation
{
    /// <summary>How far from walkable ground the end of a path or an agent may be, and still be brought to it.</summary>
    internal const float SnapDistance = 16;

    private PathFinder _finder = new(NavigationMesh.Empty);

    public static Navigation Current => World.Service<Navigation>();

    public NavigationMesh Mesh
    {
        get;
        internal set => (field, _finder) = (value, new PathFinder(value));
    } = NavigationMesh.Empty;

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
