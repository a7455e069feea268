/*
 * Keeps one current screen value and shows or hides the registered screens as buildings change and
 * callers ask. After Initialize, a change of the active building runs through FollowBuilding,
 * which maps it to a screen and opens that, or closes the rest where the building has none.
 * Closing a screen goes back to what belongs to the active building, so a robot standing at one is
 * left with its screen or its enter button. Screens the game put up itself are counted apart, from
 * Announce until they close or are opened in the ordinary way.
 */
namespace Game.UI;

/// <inheritdoc cref="IUiNavigator"/>
public sealed class UiNavigator(IReadOnlyList<IUiScreen> screens, Buildings buildings, IGameController gameController)
    : IUiNavigator,
        IInitializable,
        IDisposable
{
    /// <summary>
    /// These stay up when the robot walks away from a building; the other screens are hidden.
    /// </summary>
    private static readonly EScreen[] KeptOnLeaving = [EScreen.AdBreak, EScreen.Questline];

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly ReactiveProperty<EScreen> _screen = new();
    private readonly HashSet<EScreen> _announced = [];
    /// <summary>
    /// Stops Open only; hiding still works while this is set.
    /// </summary>
    private bool _isDisabled;
    /// <summary>
    /// Building changes that arrive while this is set are dropped, not replayed on unlock. Open is
    /// not affected.
    /// </summary>
    private bool _isLock;

    public ReadOnlyReactiveProperty<EScreen> Screen => _screen;

    /// <summary>
    /// Worked out anew on each read, because a building's lock can change while the robot stands
    /// there.
    /// </summary>
    private EScreen BuildingScreen => GetScreen(buildings.Active.Value);

    public bool IsAnnouncing => _announced.Count > 0;

    public void Initialize()
    {
        buildings.Active.Where(_ => !_isLock).Subscribe(FollowBuilding).AddTo(_lifetimeDisposables);
        // Listening to the screen itself clears the mark whichever way the screen was closed.
        foreach (var screen in screens)
            screen.OnClose.Subscribe(_ => _announced.Remove(screen.Screen)).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void Open(EScreen screen, Action? onContinue = null)
    {
        // Asking for nothing while at a building means going back to that building's screen. The
        // continuation was meant for the requested screen, so it is dropped with it.
        if (screen == EScreen.None && BuildingScreen != EScreen.None)
            (screen, onContinue) = (BuildingScreen, null);
        if (_isDisabled)
            return;
        // An ordinary opening ends the announced state, which is why Announce adds its mark only
        // after this call.
        _announced.Remove(screen);
        // Other open screens are left showing; only the value moves on.
        _screen.Value = screen;
        GetScreen(screen)?.ShowHide(true);
        // First throws for an id with no registered screen, whereas without a continuation such an
        // id only changes the value.
        if (onContinue is not null)
            screens
                .First(candidate => candidate.Screen == screen)
                .OnClose.Subscribe(onContinue)
                .AddTo(_lifetimeDisposables);
    }

    public void Open(EBuilding building) => Open(GetScreen(building));

    public void Announce(EScreen screen, Action? onContinue = null)
    {
        Open(screen, onContinue);
        // Open does nothing while the UI is disabled, so the mark is given only to a screen that
        // is really showing.
        if (GetScreen(screen) is { IsOpen: true })
            _announced.Add(screen);
    }

    public void TryOpenEnterButton()
    {
        if (BuildingScreen != EScreen.None)
            Open(BuildingScreen);
    }

    public void Close(EScreen screen)
    {
        GetScreen(screen)?.ShowHide(false);
        // Reset before anything is reopened, or the reset would wipe out the value that the
        // reopened screen sets.
        _screen.Value = EScreen.None;
        // A building's own screen, put away while the robot stands there, stays a button away as the others do.
        // Outside every building there is no such screen, and no button to leave.
        if (screen is not (EScreen.EnterBuildingButton or EScreen.None) && screen == BuildingScreen)
            Open(EScreen.EnterBuildingButton);
        else
            TryOpenEnterButton();
    }

    public void CloseWithoutScreenValueChange(EScreen screen)
    {
        GetScreen(screen)?.ShowHide(false);
        TryOpenEnterButton();
    }

    public void Close() => CloseAllWithout([]);

    /// <summary>
    /// Hides by id, whether or not a screen is open. The loop leaves the current value alone, so
    /// FollowBuilding resets it afterwards.
    /// </summary>
    public void CloseAllWithout(IReadOnlyList<EScreen> kept)
    {
        TryOpenEnterButton();
        foreach (var screen in screens.Where(screen => !kept.Contains(screen.Screen)))
            screen.ShowHide(false);
    }

    public void SetUiDisabled(bool state) => _isDisabled = state;

    public void SetScreenLock(bool isLock) => _isLock = isLock;

    public IUiScreen? GetScreen(EScreen screen) => screens.FirstOrDefault(candidate => candidate.Screen == screen);

    /// <summary>
    /// The four listed screens can be up during play, so they do not count as open here.
    /// </summary>
    public bool IsAnyScreenOpened() =>
        screens.Any(static screen =>
            screen
                is {
                    IsOpen: true,
                    Screen: not (
                        EScreen.EnterBuildingButton
                        or EScreen.Rocket
                        or EScreen.SubscribeEnterBuilding
                        or EScreen.Questline
                    )
                }
        );

    private void FollowBuilding(EBuilding building)
    {
        if (GetScreen(building) is var screen and not EScreen.None)
        {
            Open(screen);
            return;
        }
        CloseAllWithout(KeptOnLeaving);
        // What the robot left behind is shut, so whoever follows the value sees play again.
        if (GetScreen(_screen.Value) is not { IsOpen: true, Screen: EScreen.AdBreak })
            _screen.Value = EScreen.None;
    }

    /// <summary>
    /// The lock test comes first and so beats the building's own entry: a locked Shop gives Locked,
    /// an open one gives Shop.
    /// </summary>
    private EScreen GetScreen(EBuilding building) =>
        building switch
        {
            _ when gameController.IsBuildingLocked(building) => EScreen.Locked,
            EBuilding.Sell => EScreen.SubscribeEnterBuilding,
            EBuilding.Upgrade => EScreen.Upgrade,
            EBuilding.Shop => EScreen.Shop,
            EBuilding.Map => EScreen.Map,
            EBuilding.FarmUpgrade => EScreen.FarmUpgrade,
            EBuilding.Rocket => EScreen.Rocket,
            EBuilding.Farm
            or EBuilding.Exchanger
            or EBuilding.MainQuest
            or EBuilding.Quest
            or EBuilding.BlackMarket
            or EBuilding.ControlPanel => EScreen.EnterBuildingButton,
            _ => EScreen.None,
        };
}
