namespace Engine.Cameras;

/// <summary>Keeps a target in the middle of the view, at a distance, trailing it softly.</summary>
public sealed class CameraFraming
{
    private Vector3 _focus;
    private Vector3 _offset;

    public float CameraDistance { get; set; } = 35;

    /// <summary>From the target to the point looked at, in the target's own directions.</summary>
    public Vector3 TrackedObjectOffset { get; set; }

    /// <summary>The seconds in which the camera all but catches up with its target.</summary>
    public float Damping { get; init; } = 0.6f;

    /// <summary>The same for the offset, which swings round whenever the target turns.</summary>
    public float OffsetDamping { get; init; } = 2;

    /// <summary>Where the camera stands after <paramref name="deltaTime"/>; without one, where it would come to rest.</summary>
    internal Vector3 Place(Transform target, Quaternion view, float? deltaTime)
    {
        var offset = target.Rotation * TrackedObjectOffset;
        (_focus, _offset) = deltaTime is { } seconds
            ? (Damp(_focus, target.Position, Damping, seconds), Damp(_offset, offset, OffsetDamping, seconds))
            : (target.Position, offset);
        return _focus + _offset + view * Vector3.Back * CameraDistance;
    }

    private static Vector3 Damp(Vector3 current, Vector3 goal, float damping, float deltaTime) =>
        damping > 0 ? Vector3.Lerp(goal, current, MathF.Pow(0.01f, deltaTime / damping)) : goal;
}
