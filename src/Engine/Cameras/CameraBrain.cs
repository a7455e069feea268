using Engine.Rendering;

namespace Engine.Cameras;

/// <summary>
/// Moves the real camera on its object to the virtual camera of the highest priority, gliding over when that changes.
/// Among equals, the one raised last wins.
/// </summary>
public sealed class CameraBrain : Component, IPhased
{
    private CameraPose _shown;
    private CameraPose _blendStart;
    private Transform? _followed;
    private float _blendLeft;

    /// <summary>In seconds.</summary>
    public float DefaultBlendTime { get; init; } = 1;
    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => _blendLeft > 0;

    FramePhase IPhased.Phase => FramePhase.Cameras;

    void IPhased.Step()
    {
        var roster = World.Service<CameraRoster>();
        var next = roster.Highest;
        if (Live is null || next is not { PreviousStateIsValid: true })
            _blendLeft = 0;
        else if (next != Live || next.Follow != _followed)
            (_blendStart, _blendLeft) = (_shown, DefaultBlendTime);
        (Live, _followed) = (next, next?.Follow);

        foreach (var camera in roster.Cameras)
            camera.UpdatePose(Time.DeltaTime);
        if (Live is null)
            return;

        _blendLeft -= Time.DeltaTime;
        var left = Scalar.InverseLerp(0, DefaultBlendTime, _blendLeft);
        Show(IsBlending ? CameraPose.Lerp(Live.Pose, _blendStart, left * left * (3 - 2 * left)) : Live.Pose);
    }

    private void Show(CameraPose pose)
    {
        _shown = pose;
        (Transform.Position, Transform.Rotation) = (pose.Position, pose.Rotation);
        Object.Find<Camera>()?.FieldOfView = pose.FieldOfView;
    }
}
