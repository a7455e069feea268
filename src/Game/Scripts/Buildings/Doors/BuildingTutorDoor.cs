/*
 * Keeps the gate barred while the profile's tutorial flag is on. If the flag is off by the first
 * frame the gate is simply open; if it goes off during play, the ShowOpening routine turns the
 * camera to the gate, locks the joystick and gives both back afterwards.
 */
namespace Game.Island;

/// <summary>The gate out of the crash site, which opens before the player's eyes when the tutorial ends.</summary>
public sealed class BuildingTutorDoor : BuildingGate
{
    private const float ShowSeconds = 3;

    [Inject]
    private readonly ICameraController _cameraController = null!;

    [Inject]
    private readonly IJoystickController _joystickController = null!;

    public required ECamera CameraType { get; init; }
    public required float Delay { get; init; }

    protected override bool IsBarred => IsTutorial();
    protected override float OpenY => -5;

    public bool IsTutorial() => _gameProfile.Tutorial.IsTutorial.Value;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (IsTutorial())
        {
            // The filter passes over the true value that arrives on subscribing, and Take(1) keeps
            // the showing from running twice.
            _gameProfile
                .Tutorial.IsTutorial.Where(isTutorial => !isTutorial)
                .Take(1)
                .Subscribe(_ => StartRoutine(ShowOpening()))
                .AddTo(this);
        }
        else
        {
            OpenDoor(noAnim: true);
        }
        Label.Text = "You need to complete tutorial";
    }

    private IEnumerator<Wait> ShowOpening()
    {
        yield return Wait.Seconds(Delay);
        _cameraController.ActivateCamera(CameraType, Transform, CameraDistance, () => OpenDoor(noAnim: false));
        _joystickController.SetActive(false);
        // Counted from the start of the camera move, so the blend and the gate's OpenDuration both
        // have to fit in: with 1 second of opening, 2 remain for the blend.
        yield return Wait.Seconds(ShowSeconds);
        _cameraController.DeactivateCamera(CameraType);
        _joystickController.SetActive(true);
    }
}
