namespace Game.UI;

/// <summary>What the controllers of screens share: opening their screen, and what follows its closing.</summary>
public abstract class UiControllerBase(IUiNavigator navigator)
{
    private const float ReopenDelay = 0.25f;

    protected IUiNavigator Navigator => navigator;

    /// <summary>True just after a close, so that the click that closed the screen cannot open it again.</summary>
    protected bool IsOpenDelay { get; private set; }

    protected abstract IUiScreen? Screen { get; }

    /// <summary>Whether the game shows this screen by itself, not at the player's asking.</summary>
    protected virtual bool IsAnnouncement => false;

    public bool IsActive() => navigator.Screen.CurrentValue == Screen?.Screen;

    protected virtual void OpenHandler()
    {
        if (IsOpenDelay || Screen is not { } screen)
            return;
        if (IsAnnouncement)
            navigator.Announce(screen.Screen);
        else
            navigator.Open(screen.Screen);
    }

    protected virtual void CloseHandler()
    {
        IsOpenDelay = true;
        Timers.After(ReopenDelay).Subscribe(() => IsOpenDelay = false);
        navigator.Open(IsActive() ? EScreen.None : navigator.Screen.CurrentValue);
    }
}
