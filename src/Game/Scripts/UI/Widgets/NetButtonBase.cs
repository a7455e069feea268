/*
 * Combines three conditions, connected, active and not blocked, into whether a button can be
 * pressed. Each setter stores its own flag and refreshes from all of them, so the order of calls
 * does not matter.
 */
namespace Game.UI;

/// <summary>A button that needs the network.</summary>
public interface INetButton
{
    void SetConnectedState(bool state);
}

/// <summary>A button that waits behind a spinner while there is no network.</summary>
public class NetButtonBase : Component, INetButton, IBlockable
{
    private Routine? _preloadRotation;
    private bool _connectedState = true;
    private bool _activeState = true;

    public required Button Button { get; init; }
    public required SceneObject DisableVeil { get; init; }
    public required Transform Preloader { get; init; }
    public Command OnClick => Button.OnClick;
    /// <summary>
    /// Blocking disables the button and shows the veil but brings up no spinner.
    /// </summary>
    public ReactiveProperty<bool> IsBlocked { get; } = new();

    public void SetConnectedState(bool state)
    {
        _connectedState = state;
        Refresh();
    }

    public void SetActiveState(bool state)
    {
        _activeState = state;
        Refresh();
    }

    protected override void OnCreate() => IsBlocked.Subscribe(_ => RefreshInteractable()).AddTo(this);

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        RefreshInteractable();
        // The spinner means waiting for the network, so an inactive button shows none even when
        // offline.
        Preloader.Object.SetActive(_activeState && !_connectedState);
        // Stopped first because Refresh can run again while the spinner is turning, and two
        // routines would then rotate it together.
        _preloadRotation?.Stop();
        _preloadRotation = Preloader.Object.ActiveSelf ? StartRoutine(Tools.Preloader.Rotate(Preloader)) : null;
    }

    private void RefreshInteractable()
    {
        Button.Interactable = _activeState && _connectedState && !IsBlocked.Value;
        // The veil is the exact opposite of the button's state.
        DisableVeil.SetActive(!Button.Interactable);
    }
}
