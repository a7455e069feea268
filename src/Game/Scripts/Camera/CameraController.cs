/*
 * Picks among a table of virtual cameras by priority: activating raises one to 10, deactivating
 * drops it to 0, and Current reports the highest after each such change. The ActivateCamera
 * overloads build on one another, adding a target, a distance or a callback after the blend.
 * ActivateCameraWithJoystickLock wraps them in a routine that takes control from the player and
 * gives it back. Apart from that, OnUpdate shifts the island camera's aim ahead of the robot each
 * frame.
 */
namespace Game.Platform;

/// <summary>An entry of the camera table.</summary>
public readonly record struct CameraData(ECamera Type, VirtualCamera VCamera);

/// <inheritdoc cref="ICameraController"/>
public sealed class CameraController : Component, ICameraController, IInitializable
{
    public const int ActivePriority = 10;
    private const int InactivePriority = 0;
    private const float PortraitAspect = 9f / 16;

    [Inject]
    private readonly IHeroFacade _hero = null!;

    [Inject]
    private readonly IJoystickController _joystickController = null!;

    [Inject]
    private readonly CameraBrain _cameraBrain = null!;

    private readonly ReactiveProperty<ECamera> _current = new();
    /// <summary>
    /// Set for a look that was started with isAsked, and keeps IsTouring false during it. The next
    /// ActivateCamera clears it; DeactivateCamera does not.
    /// </summary>
    private bool _isLookAsked;

    /// <summary>How far the island camera leads the robot: x sideways, y along the view.</summary>
    public required Vector2 LookDirOffset { get; init; }
    public required CameraData[] Cameras { get; init; }

    /// <summary>Where the platform camera takes over.</summary>
    public Zone? Zone { get; init; }

    public ReadOnlyReactiveProperty<ECamera> Current => _current;

    public bool IsTouring =>
        !_isLookAsked
        && _current.Value
            is ECamera.GameFeature
                or ECamera.GameFeatureCustom
                or ECamera.Door_Level2
                or ECamera.Door_Tutor;
    /// <summary>
    /// Looked up on first use and then kept, as OnUpdate needs it every frame.
    /// </summary>
    public VirtualCamera IslandCamera => field ??= GetCamera(ECamera.Island);
    public CameraFraming IslandFraming => IslandCamera.Framing;

    public void Initialize()
    {
        ForAllCameras(camera => camera.Follow = _hero.Transform);
        SetPrevStateInvalid();
        Zone?.IsHeroInside.Subscribe(isInside =>
                GetCamera(ECamera.Platform).Priority = isInside ? ActivePriority : InactivePriority
            )
            .AddTo(this);
    }

    /// <summary>
    /// With no match, Array.Find gives a default entry whose VCamera is null, and that null becomes
    /// the exception.
    /// </summary>
    public VirtualCamera GetCamera(ECamera type) =>
        Array.Find(Cameras, entry => entry.Type == type).VCamera
        ?? throw new ArgumentOutOfRangeException(nameof(type), type, "The table has no such camera.");

    /// <summary>
    /// A camera without a valid previous state starts afresh at its target instead of easing over
    /// from where it was.
    /// </summary>
    public void SetPrevStateInvalid() => ForAllCameras(camera => camera.PreviousStateIsValid = false);

    public void ActivateCamera(ECamera type)
    {
        // Whatever the game shows next is its own, until the player asks for a look again.
        _isLookAsked = false;
        SetPriority(type, ActivePriority);
    }

    public void ActivateCamera(ECamera type, Transform target, float distance, Action onComplete)
    {
        ActivateCamera(type, target, distance);
        AfterBlend(onComplete);
    }

    public void ActivateCamera(ECamera type, Transform target, bool previousStateIsValid)
    {
        ActivateCamera(type);
        SetCameraTarget(type, target);
        GetCamera(type).PreviousStateIsValid = previousStateIsValid;
    }

    public void ActivateCamera(ECamera type, Transform target, float distance)
    {
        // Set before the priority is raised, so the blend already heads for the right distance.
        SetCameraDistance(type, distance);
        ActivateCamera(type, target, true);
    }

    public void DeactivateCamera(ECamera type) => SetPriority(type, InactivePriority);

    public void DeactivateCamera(ECamera type, Action onComplete)
    {
        DeactivateCamera(type);
        AfterBlend(onComplete);
    }

    public void SetCameraTarget(ECamera type, Transform target) => GetCamera(type).Follow = target;

    public void SetCameraDistance(ECamera type, float distance) => GetCamera(type).Framing.CameraDistance = distance;

    public void Shake(ECamera type, float amplitude, float frequency, float duration)
    {
        var noise = GetCamera(type).Noise;
        SetCameraNoise(noise, Vector3.Zero, amplitude, frequency);
        // The gains end at 0, not at what they were before the shake.
        Timers.After(duration).Subscribe(() => SetCameraNoise(noise, Vector3.Zero, 0, 0)).AddTo(this);
    }

    public IEnumerator<Wait> ActivateCameraWithJoystickLock(
        ECamera type,
        Transform target,
        float duration,
        Observable<Unit>? action = null,
        bool isAsked = false
    )
    {
        _joystickController.SetActive(false);
        ActivateCamera(type, target, true);
        // Has to follow ActivateCamera, which clears the flag.
        _isLookAsked = isAsked;
        if (action is not null)
        {
            // With an action given, duration is ignored: the look lasts until the first signal,
            // while the routine itself ends at once.
            action.Take(1).Subscribe(() => GiveBackControl(type)).AddTo(this);
            yield break;
        }
        yield return Wait.Seconds(duration);
        GiveBackControl(type);
    }

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        // Only the camera's turn about the vertical counts, so its tilt does not bend the lead. In
        // this frame a robot facing straight away from the camera has a facing of (0, 0, 1).
        var view = Quaternion.Euler(0, camera.Transform.EulerAngles.Y, 0);
        var facing = Quaternion.Conjugate(view) * _hero.Transform.Forward;
        // The sideways lead grows with the screen's width: an aspect of 9:16 leaves it as set, and
        // one of 9:8 doubles it.
        var lead = facing * new Vector3(LookDirOffset.X * camera.Aspect / PortraitAspect, 0, LookDirOffset.Y);
        // The offset is read in the robot's own space, so the lead is turned from view to world
        // and then back by the robot's rotation.
        IslandFraming.TrackedObjectOffset = Quaternion.Conjugate(_hero.Transform.Rotation) * (view * lead);
    }

    private static void SetCameraNoise(CameraNoise noise, Vector3 pivotOffset, float amplitude, float frequency) =>
        (noise.PivotOffset, noise.AmplitudeGain, noise.FrequencyGain) = (pivotOffset, amplitude, frequency);

    private void ForAllCameras(Action<VirtualCamera> action) => Array.ForEach(Cameras, entry => action(entry.VCamera));

    private void SetPriority(ECamera type, int priority)
    {
        GetCamera(type).Priority = priority;
        // Searched anew over the whole table, so dropping one camera hands Current to whichever
        // now stands highest.
        _current.Value = Cameras.MaxElem(entry => entry.VCamera.Priority).Type;
    }

    /// <summary>
    /// Waits for the brain's default blend time, not for a sign that a blend has ended. If this
    /// component goes first, the action is not run.
    /// </summary>
    private void AfterBlend(Action action) => Timers.After(_cameraBrain.DefaultBlendTime).Subscribe(action).AddTo(this);

    private void GiveBackControl(ECamera type)
    {
        DeactivateCamera(type);
        _joystickController.SetActive(true);
    }
}
