namespace Engine.Cameras;

/// <summary>Where a camera is, which way it looks and how wide.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraPose Lerp(CameraPose from, CameraPose to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Slerp(from.Rotation, to.Rotation, t),
            float.Lerp(from.FieldOfView, to.FieldOfView, t)
        );
}

/// <summary>
/// A shot that the <see cref="CameraBrain"/> may show. It looks the way its object is turned, and stands back from
/// whatever it follows.
/// </summary>
public sealed class VirtualCamera : Component
{
    public int Priority
    {
        get;
        set
        {
            if (field != value)
                World.Service<CameraRoster>().MoveToFront(this);
            field = value;
        }
    }

    public Transform? Follow { get; set; }
    public float FieldOfView { get; set; } = 50;
    public CameraFraming Framing { get; init; } = new();
    public CameraNoise Noise { get; } = new();

    /// <summary>When false, its next update jumps to the new shot without damping or blending.</summary>
    public bool PreviousStateIsValid { get; set; }

    internal CameraPose Pose { get; private set; }

    internal void UpdatePose(float deltaTime)
    {
        var rotation = Transform.Rotation;
        if (Follow is { Object.IsDestroyed: false } target)
            Transform.Position = Framing.Place(target, rotation, PreviousStateIsValid ? deltaTime : null);
        Pose = Noise.Shake(new CameraPose(Transform.Position, rotation, FieldOfView), deltaTime);
        PreviousStateIsValid = true;
    }

    protected override void OnEnable() => World.Service<CameraRoster>().Cameras.Add(this);

    protected override void OnDisable() => World.Service<CameraRoster>().Cameras.Remove(this);
}
