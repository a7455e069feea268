namespace Game.UI;

/// <summary>Shows and hides the screens, from code and as the robot enters and leaves buildings. It keeps no history.</summary>
public interface IUiNavigator
{
    /// <summary>The screen opened last, which need not be showing any more.</summary>
    ReadOnlyReactiveProperty<EScreen> Screen { get; }

    /// <summary>Hides no other screen. Opening none inside a building opens the building's screen.</summary>
    /// <param name="onContinue">Runs at every later close of the screen.</param>
    void Open(EScreen screen, Action? onContinue = null);
    void Open(EBuilding building);

    /// <summary>
    /// Opens a screen that the game shows by itself, not at the player's asking: an announcement, an offer that pops
    /// up, the rating prompt, a reward. Until it closes, <see cref="IsAnnouncing"/> holds.
    /// </summary>
    void Announce(EScreen screen, Action? onContinue = null);

    /// <summary>Whether a screen that the game opened by itself is up, so that play may not punish the player.</summary>
    bool IsAnnouncing { get; }

    /// <summary>Opens the screen of the building that the robot stands in, if it has one.</summary>
    void TryOpenEnterButton();

    /// <summary>While set, nothing opens.</summary>
    void SetUiDisabled(bool state);
    void CloseAllWithout(IReadOnlyList<EScreen> screens);
    void Close(EScreen screen);
    void Close();

    /// <summary>While set, entering and leaving buildings changes nothing.</summary>
    void SetScreenLock(bool isLock);
    IUiScreen? GetScreen(EScreen screen);

    /// <summary>Whether the player is busy with a screen. The small panels that accompany play do not count.</summary>
    bool IsAnyScreenOpened();
    void CloseWithoutScreenValueChange(EScreen screen);
}
