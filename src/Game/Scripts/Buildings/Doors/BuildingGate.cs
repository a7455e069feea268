namespace Game.Island;

/// <summary>A gate whose leaf sinks into the ground, with a label that says what it is waiting for.</summary>
public abstract class BuildingGate : BuildingBase
{
    /// <summary>How far away the camera stands to watch a gate open.</summary>
    public const float CameraDistance = 50;

    private Tween? _appearTween;

    [Inject]
    private readonly IVibrationService _vibrationService = null!;

    [Inject]
    protected readonly GameProfile _gameProfile = null!;

    public required Label Label { get; init; }
    public required Transform Door { get; init; }
    public float OpenDuration { get; init; } = 1;

    protected abstract bool IsBarred { get; }
    protected abstract float OpenY { get; }

    public void OpenDoor(bool noAnim)
    {
        Zone.SetActive(false);
        // Humans keep to their own side of a shut gate, as the robot does.
        if (Door.Object.Find<NavigationDoor>() is { } passage)
            passage.IsShut = false;
        PlayAppearTween(false);
        if (noAnim)
        {
            Door.LocalPosition = Door.LocalPosition.WithY(OpenY);
            return;
        }
        _vibrationService.PlayVibro(EVibrationType.DoorOppening);
        Door.TweenLocalY(OpenY, OpenDuration).Eased(Ease.Linear);
    }

    public virtual void PlayAppearTween(bool isAppear)
    {
        KillTween();
        _appearTween = Label.Transform.TweenScale(isAppear ? 1.5f : 0, 0.4f).Eased(Ease.Linear);
    }

    public void KillTween() => _appearTween?.Kill();

    protected override void HeroInsideHandler(bool isInside)
    {
        base.HeroInsideHandler(isInside);
        if (IsBarred)
            PlayAppearTween(isInside);
        else
            Label.Scaled(0);
    }
}
