namespace Game.Platform;

/// <summary>Tilts the island camera and pulls it back as far as the joystick is pushed.</summary>
/// <remarks>
/// It closes a fixed share of the gap each frame, so it eases in and out at the pace of the frames. It owns the
/// camera's tilt and distance; the turn about the other two axes is left as others set it.
/// </remarks>
public sealed class CameraMoveEffect(
    ICameraController cameraController,
    IJoystickController joystickController,
    GameplayConfig gameplayConfig
) : IInitializable, ITickable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private float _startCameraDistance;
    private float _startRotation;
    private float _curT;
    private float _targetT;

    public void Initialize()
    {
        _startCameraDistance = cameraController.IslandFraming.CameraDistance;
        _startRotation = Scalar.Repeat(cameraController.IslandCamera.Transform.LocalEulerAngles.X, 360);
        joystickController.Intensity.Subscribe(SetTarget).AddTo(_lifetimeDisposables);
    }

    public void Tick()
    {
        _curT += (_targetT - _curT) * Scalar.Clamp01(gameplayConfig.CameraEffectAcceleration);
        Apply();
    }

    public void Dispose() => _lifetimeDisposables.Clear();

    private void SetTarget(float intensity) => _targetT = intensity;

    private void Apply()
    {
        var camera = cameraController.IslandCamera.Transform;
        var angles = camera.LocalEulerAngles;
        camera.LocalEulerAngles = angles with { X = _startRotation + _curT * gameplayConfig.MaxMoveCameraRotation };
        cameraController.IslandFraming.CameraDistance =
            _startCameraDistance + _curT * gameplayConfig.MaxMoveCameraOffset;
    }
}
