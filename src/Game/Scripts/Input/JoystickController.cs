namespace Game.Input;

/// <summary>Says how the stick is being pushed, and takes it away while the player must attend to something else.</summary>
public interface IJoystickController
{
    ReadOnlyReactiveProperty<bool> IsDrag { get; }

    /// <summary>From 0 at rest to 1 at the rim.</summary>
    ReadOnlyReactiveProperty<float> Intensity { get; }

    /// <summary>Shows or hides the stick. The last call decides, whoever made it.</summary>
    void SetActive(bool state);
}

/// <inheritdoc cref="IJoystickController"/>
public sealed class JoystickController(Joystick joystick, IUiNavigator uiNavigator)
    : IJoystickController,
        IInitializable,
        IDisposable
{
    private const float RestingLengthSquared = 9.9999994e-11f;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly ReactiveProperty<bool> _isDrag = new();
    private readonly ReactiveProperty<float> _intensity = new();

    /// <summary>Only the controller writes it, from the stick itself.</summary>
    public ReadOnlyReactiveProperty<bool> IsDrag => _isDrag;

    public ReadOnlyReactiveProperty<float> Intensity => _intensity;

    public void Initialize()
    {
        uiNavigator.Screen.Subscribe(screen => SetActive(!LocksJoystick(screen))).AddTo(_lifetimeDisposables);
        Observable.EveryValueChanged(joystick, stick => stick.Direction).Subscribe(Publish).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void SetActive(bool state)
    {
        if (!state)
            joystick.OnPointerUp();
        joystick.Object.SetActive(state);
    }

    private static bool LocksJoystick(EScreen screen) =>
        screen
            is EScreen.Shop
                or EScreen.RateUs
                or EScreen.NoInternet
                or EScreen.PopupOffer
                or EScreen.FossilReward
                or EScreen.FeatureUnlock;

    private void Publish(Vector2 direction)
    {
        _isDrag.Value = direction.LengthSquared() >= RestingLengthSquared;
        _intensity.Value = direction.Length();
    }
}
