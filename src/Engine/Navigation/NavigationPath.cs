namespace Engine;

public enum PathStatus
{
    /// <summary>There is no walkable ground near one of the ends.</summary>
    Invalid,

    /// <summary>The goal cannot be reached: the path ends as near to it as it can.</summary>
    Partial,
    Complete,
}

/// <summary>A way over the ground, from its first corner to its last. One path serves query after query.</summary>
public sealed class NavigationPath
{
    private readonly List<Vector3> _corners = [];

    public IReadOnlyList<Vector3> Corners => _corners;
    public PathStatus Status { get; internal set; }

    public void Clear()
    {
        _corners.Clear();
        Status = PathStatus.Invalid;
    }

    internal void Add(Vector2 corner)
    {
        var position = new Vector3(corner.X, 0, corner.Y);
        if (_corners.Count < 2 || _corners[^1] != position)
            _corners.Add(position);
    }
}
