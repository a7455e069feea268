/*
 * Each click on the handle fires the trigger opposite to the current state and then flips _isOpen,
 * the only record of that state kept here. Enabling fires the default trigger and clears the flag,
 * so both start from closed.
 */
namespace Game.UI;

/// <summary>Folds and unfolds the HUD's quest panel at each click.</summary>
public sealed class DropDownQuestList : Component
{
    public const string HideKey = "Hide";
    public const string ShowKey = "Show";
    public const string DefaultKey = "Default";

    private bool _isOpen;

    public required Animator DropDownAnimator { get; init; }
    public required Button Handle { get; init; }

    protected override void OnCreate() => Handle.OnClick.Subscribe(Toggle).AddTo(this);

    protected override void OnEnable()
    {
        DropDownAnimator.SetTrigger(DefaultKey);
        _isOpen = false;
    }

    private void Toggle()
    {
        DropDownAnimator.SetTrigger(_isOpen ? HideKey : ShowKey);
        _isOpen = !_isOpen;
    }
}
