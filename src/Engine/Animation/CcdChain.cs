namespace Engine;

/// <summary>
/// Bends a chain of bones so that its tip reaches for a target, by cyclic coordinate descent. Every frame starts
/// from the rest pose, so the same target and weights always give the same shape.
/// </summary>
/// <param name="bones">From root to tip, each a child of the one before. They rest as they stand now.</param>
public sealed class CcdChain(params Transform[] bones) : Component, IPhased
{
    private const float CloseEnough = 0.01f;

    private readonly Quaternion[] _rests = Array.ConvertAll(bones, bone => bone.LocalRotation);
    private readonly Quaternion[] _rotations = new Quaternion[bones.Length];
    private readonly Vector3[] _goals = new Vector3[bones.Length];

    public Transform? Target { get; set; }

    /// <summary>How much of the way from its rest to the target the tip goes, 0..1.</summary>
    public float PositionWeight { get; set; } = 1;

    /// <summary>How readily each bone turns, 0..1.</summary>
    public float[] BoneWeights { get; } = Array.ConvertAll(bones, _ => 1f);

    public int Iterations { get; init; } = 4;

    public IReadOnlyList<Transform> Bones => bones;

    FramePhase IPhased.Phase => FramePhase.InverseKinematics;

    void IPhased.Step()
    {
        _rests.CopyTo(_rotations, 0);
        if (Target is { } target && PositionWeight > 0)
            Reach(bones[0].Parent?.InverseTransformPoint(target.Position) ?? target.Position);
        for (var i = 0; i < bones.Length - 1; i++)
            bones[i].LocalRotation = _rotations[i];
    }

    // Each bone is solved in its parent's space, which stays exact when a bone is stretched along one axis.
    private void Reach(Vector3 target)
    {
        var tip = Vector3.Zero;
        for (var i = bones.Length - 1; i >= 0; i--)
            tip = OutOfBone(i, tip);
        _goals[0] = Vector3.Lerp(tip, target, Scalar.Clamp01(PositionWeight));

        for (var pass = 0; pass < Iterations && Vector3.Distance(tip, _goals[0]) > CloseEnough; pass++)
        {
            for (var i = 1; i < bones.Length; i++)
                _goals[i] = IntoBone(i - 1, _goals[i - 1]);
            tip = bones[^1].LocalPosition;
            for (var i = bones.Length - 2; i >= 0; i--)
            {
                var joint = bones[i].LocalPosition;
                var turn = Quaternion.FromTo(OutOfBone(i, tip) - joint, _goals[i] - joint);
                _rotations[i] = Quaternion.Lerp(Quaternion.Identity, turn, BoneWeights[i]) * _rotations[i];
                tip = OutOfBone(i, tip);
            }
        }
    }

    private Vector3 OutOfBone(int i, Vector3 point) =>
        bones[i].LocalPosition + _rotations[i] * (point * bones[i].LocalScale);

    private Vector3 IntoBone(int i, Vector3 point) =>
        Quaternion.Conjugate(_rotations[i]) * (point - bones[i].LocalPosition) / bones[i].LocalScale;
}
