/*
 * Turns the keyboard's key reports into the events of a named action. While enabled, an action
 * subscribes to Keyboard.Changed, lets through the keys that one of its bindings names and Admits
 * accepts, and hands them to SetHeld, which raises events only when the held state changes.
 * InputBinding serves both as the description of a control and as a mask for choosing among
 * bindings.
 */
using R3;

namespace Engine.Input;

/// <summary>A named button that follows its keys while it is enabled.</summary>
public sealed class InputAction(string name, string id, IReadOnlyList<InputBinding> bindings)
{
    private const string KeyboardPath = "<Keyboard>/";
    private IDisposable? _listening;
    private bool _isHeld;

    public event Action<CallbackContext>? Started;
    public event Action<CallbackContext>? Performed;
    public event Action<CallbackContext>? Canceled;

    public string Name => name;
    public string Id => id;
    public IReadOnlyList<InputBinding> Bindings => bindings;
    public bool Enabled => _listening is not null;

    /// <summary>Says which of the bindings count at the moment.</summary>
    internal Func<InputBinding, bool> Admits { get; set; } = _ => true;

    /// <summary>
    /// An action that is already enabled keeps its subscription, so a second call does not make it
    /// follow each key twice.
    /// </summary>
    public void Enable() => _listening ??= Keyboard.Changed.Subscribe(change => Follow(change.Key, change.IsDown));

    public void Disable()
    {
        _listening?.Dispose();
        _listening = null;
        // Ends a press that is still held, so that listeners get their Canceled although the
        // release will no longer be followed.
        SetHeld(false);
    }

    private void Follow(string key, bool isDown)
    {
        if (bindings.Any(binding => binding.Path == KeyboardPath + key && Admits(binding)))
            SetHeld(isDown);
    }

    private void SetHeld(bool isHeld)
    {
        // A second bound key going down during a press changes nothing and raises nothing.
        if (_isHeld == isHeld)
            return;
        _isHeld = isHeld;
        // A press raises Started and Performed, one right after the other; a release raises only
        // Canceled.
        if (isHeld)
            Started?.Invoke(new(this, InputActionPhase.Started));
        (isHeld ? Performed : Canceled)?.Invoke(
            new(this, isHeld ? InputActionPhase.Performed : InputActionPhase.Canceled)
        );
    }

    public readonly record struct CallbackContext(InputAction Action, InputActionPhase Phase);
}

public enum InputActionPhase
{
    Started,
    Performed,
    Canceled,
}

/// <summary>Ties a control, such as "&lt;Keyboard&gt;/n", to an action. As a mask, what it leaves out matches anything.</summary>
public readonly record struct InputBinding(string? Path = null, string? Action = null, string? Id = null)
{
    public string? Device => Path?.Split('/')[0];

    /// <summary>
    /// A null part of the mask takes the binding's own value and so compares equal: with only
    /// Action set, it accepts that action's bindings whatever their path or id.
    /// </summary>
    public bool Matches(InputBinding binding) =>
        (Path ?? binding.Path) == binding.Path
        && (Action ?? binding.Action) == binding.Action
        && (Id ?? binding.Id) == binding.Id;
}
