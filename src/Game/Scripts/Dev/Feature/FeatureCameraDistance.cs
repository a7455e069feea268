namespace Game.Dev;

/// <summary>Switches a camera between two distances.</summary>
public sealed class FeatureCameraDistance : Component
{
    [Inject]
    private readonly Features _features = null!;

    [Inject]
    private readonly ICameraController _cameraController = null!;

    /// <summary>Leaves the camera alone until the switch is first used.</summary>
    public bool SkipFirst { get; init; }
    public required ECamera TargetCam { get; init; }
    public required float CamDistanceOff { get; init; }
    public required float CamDistanceOn { get; init; }

    protected override void OnFirstFrame() =>
        _features
            .State[EFeature.CameraDistance]
            .Skip(SkipFirst.ToInt())
            .Subscribe(isOn => _cameraController.SetCameraDistance(TargetCam, isOn ? CamDistanceOn : CamDistanceOff))
            .AddTo(this);
}
