namespace Engine.Cameras;

/// <summary>An uneven wobble of the view, as of a camera held in a shaking hand.</summary>
public sealed class CameraNoise
{
    private float _phase;

    /// <summary>About the degrees by which the view swings.</summary>
    public float AmplitudeGain { get; set; }

    /// <summary>About the swings a second.</summary>
    public float FrequencyGain { get; set; }

    /// <summary>The point that the view swings about, in the camera's own space.</summary>
    public Vector3 PivotOffset { get; set; }

    internal CameraPose Shake(CameraPose pose, float deltaTime)
    {
        _phase += FrequencyGain * deltaTime * MathF.Tau;
        var angles =
            Vector3.Sin(_phase * new Vector3(1, 0.83f, 0.61f)) * 0.7f
            + Vector3.Sin(_phase * new Vector3(2.3f, 1.9f, 2.7f)) * 0.3f;
        var shaken = pose.Rotation * Quaternion.Euler(angles * AmplitudeGain);
        return pose with
        {
            Position = pose.Position + pose.Rotation * PivotOffset - shaken * PivotOffset,
            Rotation = shaken,
        };
    }
}
