namespace Engine;

/// <summary>
/// Walks its object to a destination, and keeps it on walkable ground even when other code moves it: the coast, an
/// obstacle or a shut door holds it.
/// </summary>
public sealed class NavigationAgent : Component, IPhased
{
    private readonly NavigationPath _path = new();
    private int _corner;
    private Vector3 _destination;
    private Vector3 _placedAt;
    private float _pace;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed { get; init; } = 540;

    /// <summary>A flyer passes over obstacles and the sea: the mesh does not hold it.</summary>
    public bool Flies { get; init; }

    /// <summary>When off, only <see cref="NextPosition"/> walks the path, and other code follows it.</summary>
    public bool UpdatePosition { get; set; } = true;

    public bool UpdateRotation { get; set; } = true;

    /// <summary>Stands still without forgetting the path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity
    {
        get;
        set => (field, _pace) = (value, value.Length());
    }

    /// <summary>How far the walk has come.</summary>
    public Vector3 NextPosition { get; private set; }

    /// <summary>The corner that it is walking to; where it stands when there is none.</summary>
    public Vector3 SteeringTarget => HasPath ? _path.Corners[_corner] : NextPosition;

    public Vector3 PathEndPosition => HasPath ? _path.Corners[^1] : NextPosition;

    public bool IsOnMesh => IsRunning && Navigation.TrySample(Transform.Position, Navigation.SnapDistance, out _);

    FramePhase IPhased.Phase => FramePhase.Agents;

    private bool HasPath => _corner < _path.Corners.Count;

    public void SetDestination(Vector3 destination)
    {
        var isUnderWay = !FollowTransform() && HasPath && destination == _destination;
        _destination = destination;
        if (!isUnderWay)
            FindPath();
    }

    protected override void OnEnable() => Place(NextPosition = Grounded(Transform.Position));

    protected override void OnDisable()
    {
        _path.Clear();
        Velocity = Vector3.Zero;
        IsStopped = false;
    }

    void IPhased.Step()
    {
        if (FollowTransform() && HasPath)
            FindPath();
        if (!HasPath || IsStopped)
        {
            Velocity = Vector3.Zero;
            return;
        }

        Walk(Time.DeltaTime);
        if (UpdatePosition)
            Place(NextPosition);
        if (UpdateRotation && Velocity != Vector3.Zero)
        {
            var ahead = Quaternion.LookRotation(Velocity);
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, ahead, TurnSpeed * Time.DeltaTime);
        }
    }

    /// <summary>Brings an object that other code has moved back to the mesh; true if the walk moved with it.</summary>
    private bool FollowTransform()
    {
        if (Transform.Position == _placedAt)
            return false;
        Place(Flies ? Transform.Position : Grounded(Navigation.Current.Held(_placedAt, Transform.Position)));
        if (UpdatePosition)
            NextPosition = _placedAt;
        return UpdatePosition;
    }

    private void FindPath()
    {
        Navigation.FindPath(NextPosition, _destination, _path);
        _corner = 1;
    }

    private void Walk(float deltaTime)
    {
        var brakingSpeed = MathF.Sqrt(2 * Acceleration * DistanceLeft());
        var pace = MathF.Min(Scalar.MoveTowards(_pace, Speed, Acceleration * deltaTime), brakingSpeed);
        var stride = pace * deltaTime;
        while (HasPath && Vector3.Distance(NextPosition, SteeringTarget) is var gap && gap <= stride)
        {
            stride -= gap;
            NextPosition = _path.Corners[_corner++];
        }
        var heading = (SteeringTarget - NextPosition).Normalized;
        NextPosition += heading * stride;
        Velocity = heading * pace;
    }

    private float DistanceLeft()
    {
        var distance = Vector3.Distance(NextPosition, SteeringTarget);
        for (var i = _corner + 1; i < _path.Corners.Count; i++)
            distance += Vector3.Distance(_path.Corners[i - 1], _path.Corners[i]);
        return distance;
    }

    private Vector3 Grounded(Vector3 position) =>
        !Flies && Navigation.TrySample(position, Navigation.SnapDistance, out var nearest) ? nearest : position;

    private void Place(Vector3 position)
    {
        Transform.Position = position;
        _placedAt = Transform.Position;
    }
}
