/*
 * Answers a new hero level by queueing the gates of that level and showing them one after another,
 * with the camera on the gate and the joystick off. UnlockDoorsByLevel fills the queue and starts
 * the first showing; each showing hands Continue to the unlock controller, and Continue takes the
 * next gate or ends the tour. The OnDoorOpen events wait for that end, which is why the levels are
 * gathered in _levels.
 */
namespace Game.Island;

/// <summary>Shows the gates of a new hero level opening, one for each press of the announcement's button.</summary>
public sealed class BuildingDoorUnlocker : Component, IDisposable
{
    private readonly Queue<BuildingDoor> _currentSequence = new();
    private readonly List<int> _levels = [];
    private IDisposable? _levelWatch;

    [Inject]
    private readonly IUiFeatureUnlockController _featureUnlockController = null!;

    [Inject]
    private readonly IUiFeatureUnlockScreen _featureUnlockScreen = null!;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    [Inject]
    private readonly IUiNavigator _uiNavigator = null!;

    [Inject]
    private readonly IJoystickController _joystickController = null!;

    [Inject]
    private readonly ICameraController _cameraController = null!;

    [Inject]
    private readonly Buildings _buildings = null!;

    [Inject]
    private readonly GameplayAnalytics _gameplayAnalytics = null!;

    [Inject]
    private readonly GameEvents _gameEvents = null!;

    /// <summary>The gates that each level opens.</summary>
    public required ILookup<int, BuildingDoor> Doors { get; init; }
    public required ECamera Camera { get; init; }

    public void UnlockDoorsByLevel(int level)
    {
        _gameplayAnalytics.OpenGate();
        // A lookup gives an empty sequence for an unknown level, and Dequeue below would then
        // throw on an empty queue.
        if (!Doors.Contains(level))
            return;

        // A level that comes while another's gates are still being shown joins their sequence.
        _levels.Add(level);
        foreach (var door in Doors[level])
            _currentSequence.Enqueue(door);
        _uiNavigator.Close();
        _featureUnlockScreen.SetTexts("", "Level increased!\nNew gates are open");
        UnlockDoor(_currentSequence.Dequeue());
    }

    /// <summary>
    /// The gate begins to sink only when the camera controller calls back, after its blend, so the
    /// player sees the whole movement.
    /// </summary>
    public void UnlockDoor(BuildingDoor door) => _featureUnlockController.Show(Continue, onStart: () =>
        {
            _cameraController.ActivateCamera(Camera, door.Transform, BuildingGate.CameraDistance, () =>
                door.OpenDoor(noAnim: false)
            );
            _joystickController.SetActive(false);
        });

    public void Dispose() => _levelWatch?.Dispose();

    /// <summary>
    /// Skip(1) drops the level that the property gives on subscribing, so a loaded level is not
    /// announced as a new one.
    /// </summary>
    protected override void OnCreate() =>
        _levelWatch = _gameProfile
            .HeroLevel.Skip(1)
            .Where(level => level >= 2)
            .Subscribe(UnlockDoorsByLevel)
            .AddTo(this);

    /// <summary>
    /// With two gates queued, the first is taken by UnlockDoorsByLevel, the second by the first
    /// call here, and the second call finds the queue empty and ends the tour.
    /// </summary>
    private void Continue()
    {
        if (_currentSequence.TryDequeue(out var next))
        {
            UnlockDoor(next);
            return;
        }

        if (_buildings.Active.Value != EBuilding.None)
            _uiNavigator.Open(_buildings.Active.Value);
        _uiNavigator.Open(EBuilding.None);
        _uiNavigator.Close(EScreen.FeatureUnlock);
        _cameraController.DeactivateCamera(Camera);
        _joystickController.SetActive(true);
        // Copied and cleared before the events go out, so a handler that raises the level again
        // fills a fresh list instead of changing the one being walked.
        var announced = _levels.ToList();
        _levels.Clear();
        foreach (var level in announced)
            _gameEvents.OnDoorOpen.Execute(level);
    }
}
