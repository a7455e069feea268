namespace Game.Platform;

/// <summary>Tilts the island camera and pulls it back as far as the joystick is pushed.</summary>
public sealed class CameraMoveEffect(
    ICameraController cameraController,
    IJoystickController joystickController,
    GameplayConfig gameplayConfig
) : IInitializable, ITickable
{
    private float _startCameraDistance;
    private Vector3 _startRotation;
    private float _curT;

    public void Initialize()
    {
        _startCameraDistance = cameraController.IslandFraming.CameraDistance;
        _startRotation = cameraController.IslandCamera.Transform.LocalEulerAngles;
    }

    public void Tick()
    {
        _curT = Scalar.Lerp(_curT, joystickController.Intensity.CurrentValue, gameplayConfig.CameraEffectAcceleration);
        cameraController.IslandCamera.Transform.LocalEulerAngles =
            _startRotation + Vector3.UnitX * _curT * gameplayConfig.MaxMoveCameraRotation;
        cameraController.IslandFraming.CameraDistance =
            _startCameraDistance + _curT * gameplayConfig.MaxMoveCameraOffset;
    }
}
