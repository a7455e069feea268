namespace Game.Platform;

/// <summary>Switches between the virtual cameras, all of which follow the robot until told otherwise.</summary>
public interface ICameraController
{
    /// <summary>The live camera as of the last activation or deactivation; <c>None</c> before the first.</summary>
    ReadOnlyReactiveProperty<ECamera> Current { get; }

    /// <summary>
    /// Whether the game has taken the camera from the robot by itself to show something else: a gate, a quest's
    /// target. A look that the player asked for is no tour.
    /// </summary>
    bool IsTouring { get; }
    VirtualCamera IslandCamera { get; }
    CameraFraming IslandFraming { get; }

    /// <summary>Makes every camera jump to its next shot instead of gliding there.</summary>
    void SetPrevStateInvalid();

    void ActivateCamera(ECamera type);

    /// <summary>Calls back when the view has arrived.</summary>
    void ActivateCamera(ECamera type, Transform target, float distance, Action onComplete);
    void ActivateCamera(ECamera type, Transform target, bool previousStateIsValid);
    void ActivateCamera(ECamera type, Transform target, float distance);
    void DeactivateCamera(ECamera type);

    /// <summary>Calls back when the view has returned.</summary>
    void DeactivateCamera(ECamera type, Action onComplete);
    void SetCameraTarget(ECamera type, Transform target);
    void SetCameraDistance(ECamera type, float distance);
    void Shake(ECamera type, float amplitude, float frequency, float duration);

    /// <summary>
    /// A routine that shows the target with the joystick hidden. Given an <paramref name="action"/>, it ends at once
    /// and the view stays until that fires; otherwise both last for the duration.
    /// </summary>
    /// <param name="isAsked">Whether the player asked for the look, which then is no tour.</param>
    IEnumerator<Wait> ActivateCameraWithJoystickLock(
        ECamera type,
        Transform target,
        float duration,
        Observable<Unit>? action = null,
        bool isAsked = false
    );
}
