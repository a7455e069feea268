/*
 * Turns the panel's buttons, toggles and level selector into observables, and shows the texts and
 * numbers it is given. It carries out no cheat itself: DevHudController subscribes to the
 * observables, acts on the game and calls back to show or hide the panel, set the level number and
 * show the enable-UI button. Controls that may be left unset are handled here, so that callers
 * need no null checks.
 */
namespace Game.Dev;

/// <summary>The testers' panel.</summary>
public interface IDevHudView
{
    Observable<Unit> OnNextButtonPressed { get; }
    Observable<Unit> OnPrevButtonPressed { get; }
    Observable<Unit> OnAddSoftCcyButtonPressed { get; }
    Observable<Unit> OnProgressButtonPressed { get; }
    Observable<Unit> OnLevelIncreaseButtonPressed { get; }
    Observable<int> OnLevelSelect { get; }
    Observable<Unit> OnCloseButtonPressed { get; }
    Observable<Unit> OnDeleteSavesButtonPressed { get; }
    Observable<bool> OnNoInterToggle { get; }
    Observable<bool> OnNoAdsToggle { get; }
    /// <summary>
    /// True means saving is off, so DevHudController inverts it before passing it to
    /// SetCanSaveState.
    /// </summary>
    Observable<bool> OnNoSaveToggle { get; }
    Observable<bool> OnHideUI { get; }
    Observable<Unit> OnEnableUiClick { get; }

    void SetGrassErased(string text);
    void SetHayCollected(string text);
    void SetHayPool(string text);
    void SetTimer(string text);
    void SetProgress(string text);
    void SetAcitve(bool state);
    void SetLevelNumber(int value);

    /// <summary>The unseen button that leads back to the panel while the interface is hidden.</summary>
    void SetEnableUiButtonState(bool state);
}

/// <inheritdoc cref="IDevHudView"/>
public sealed class DevHudView : Component, IDevHudView
{
    public required Button NextButton { get; init; }
    public required Button PrevButton { get; init; }
    public required Button AddSoftCcyButton { get; init; }

    /// <summary>Raises the robot's level.</summary>
    public required Button ProgressButton { get; init; }
    public Button? GgLevelIncrease { get; init; }
    public required Button CloseButton { get; init; }
    public required Button DeleteSavesButton { get; init; }
    public required Button EnableUiButton { get; init; }

    /// <summary>Counts the taps on the enable-UI button that bring the panel back.</summary>
    public required TapXtimes EnableUiTaps { get; init; }
    public Label? GrassErased { get; init; }
    public Label? HayCollected { get; init; }
    public Label? HayPool { get; init; }
    public Label? Timer { get; init; }
    public Label? Progress { get; init; }
    public required Label Version { get; init; }
    public required Toggle NoInterToggle { get; init; }
    public required Toggle NoAdsToggle { get; init; }
    public required Toggle NoSaveToggle { get; init; }
    public required Toggle HideUI { get; init; }
    public required UiDevLevelSelector LevelSelector { get; init; }

    public Observable<Unit> OnNextButtonPressed => NextButton.OnClick;
    public Observable<Unit> OnPrevButtonPressed => PrevButton.OnClick;
    public Observable<Unit> OnAddSoftCcyButtonPressed => AddSoftCcyButton.OnClick;
    /// <summary>
    /// Comes from GgLevelIncrease, not from ProgressButton. With no such button it gives a stream
    /// that never fires, so subscribing still works.
    /// </summary>
    public Observable<Unit> OnProgressButtonPressed => GgLevelIncrease?.OnClick ?? Observable.Never<Unit>();
    /// <summary>
    /// Comes from ProgressButton, and DevHudController answers a click by adding 1 to HeroLevel.
    /// </summary>
    public Observable<Unit> OnLevelIncreaseButtonPressed => ProgressButton.OnClick;
    public Observable<int> OnLevelSelect => LevelSelector.OnChangeLevel;
    public Observable<Unit> OnCloseButtonPressed => CloseButton.OnClick;
    public Observable<Unit> OnDeleteSavesButtonPressed => DeleteSavesButton.OnClick;
    public Observable<bool> OnNoInterToggle => NoInterToggle.OnValueChanged;
    public Observable<bool> OnNoAdsToggle => NoAdsToggle.OnValueChanged;
    public Observable<bool> OnNoSaveToggle => NoSaveToggle.OnValueChanged;
    public Observable<bool> OnHideUI => HideUI.OnValueChanged;
    /// <summary>
    /// Fires from the tap counter, not from single clicks on EnableUiButton. DevHudController
    /// answers by opening the panel, and the interface stays hidden until the HideUI toggle
    /// changes.
    /// </summary>
    public Observable<Unit> OnEnableUiClick => EnableUiTaps.Event;

    /// <summary>
    /// A null label skips the assignment, so the optional readouts can be left out of a panel.
    /// </summary>
    public static void SetText(string text, Label? label) => label?.Text = text;

    public void SetGrassErased(string text) => SetText(text, GrassErased);

    public void SetHayCollected(string text) => SetText(text, HayCollected);

    public void SetHayPool(string text) => SetText(text, HayPool);

    public void SetTimer(string text) => SetText(text, Timer);

    public void SetProgress(string text) => SetText(text, Progress);

    public void SetAcitve(bool state) => Object.SetActive(state);

    /// <summary>
    /// Changes only the number that the selector holds and shows. OnLevelSelect fires on the select
    /// button alone, so showing the loaded island does not start another trip.
    /// </summary>
    public void SetLevelNumber(int value) => LevelSelector.SetLevelNumber(value);

    public void SetEnableUiButtonState(bool state) => EnableUiButton.Object.SetActive(state);

    protected override void OnFirstFrame() => SetText($"v{Application.Version}", Version);
}
