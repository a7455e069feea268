namespace Engine;

/// <summary>How far a joint is from its rest. The default is the rest itself.</summary>
public struct JointPose
{
    /// <summary>Euler angles about the joint's own axes.</summary>
    public Vector3 Turn;

    public Vector3 Shift;

    /// <summary>Growth along each axis: 0.1 is a tenth larger, -1 is gone.</summary>
    public Vector3 Swell;

    public static JointPose Lerp(in JointPose from, in JointPose to, float t) =>
        new()
        {
            Turn = Vector3.Lerp(from.Turn, to.Turn, t),
            Shift = Vector3.Lerp(from.Shift, to.Shift, t),
            Swell = Vector3.Lerp(from.Swell, to.Swell, t),
        };
}
