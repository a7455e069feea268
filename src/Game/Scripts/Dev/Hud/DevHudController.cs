namespace Game.Dev;

/// <summary>
/// Opens the testers' panel when one of its openers has been tapped often enough, stops time under it, and carries out
/// its cheats. The openers count their own taps; time stands still while the panel is open, so a count survives it,
/// and one more tap soon after closing opens it again.
/// </summary>
public sealed class DevHudController(
    IGameController gameController,
    IScenesManager scenesManager,
    ScenesConfig scenesConfig,
    IGcLevel gcLevel,
    IGameProfileManager gameProfileManager,
    GameProfile gameProfile,
    FeatureFlags versionConfig,
    IAdsManager adsManager,
    IDevHudView devHudView,
    IHudView hudView,
    IUiNavigator uiNavigator,
    IDevHudActivatorView devHudActivatorView
) : IInitializable, ITickable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private bool _isActive;

    public void Initialize()
    {
        if (!versionConfig.WithDevHud)
            return;
        On(devHudActivatorView.OnActivateButtonClick, _ => Open());
        On(devHudView.OnLevelSelect, island => gcLevel.GoToIsland(Math.Clamp(island, 1, scenesConfig.Islands.Count)));
        On(devHudView.OnAddSoftCcyButtonPressed, _ => GrantCurrencies());
        On(devHudView.OnLevelIncreaseButtonPressed, _ => gameProfile.HeroLevel.Value++);
        On(devHudView.OnCloseButtonPressed, _ => SetActive(false));
        On(devHudView.OnDeleteSavesButtonPressed, _ => DeleteSaves());
        On(devHudView.OnNoAdsToggle, adsManager.SetBannerDisabledState);
        On(devHudView.OnNoSaveToggle, isOn => gameProfileManager.SetCanSaveState(!isOn));
        On(devHudView.OnHideUI, HideUi);
        On(devHudView.OnEnableUiClick, _ => Open());
        On(devHudView.OnNextButtonPressed, _ => gcLevel.TryGoToIslandDelta(+1));
        On(devHudView.OnPrevButtonPressed, _ => gcLevel.TryGoToIslandDelta(-1));
        On(scenesManager.OnIslandLoaded, _ => devHudView.SetLevelNumber(gameProfile.LevelNumber.Value));
    }

    public void Tick()
    {
        if (Keyboard.WasPressed("o"))
            gameProfile.Experience.Value += 500;
    }

    /// <summary>A trip or a reset ends this controller with the panel open, and must not leave time stopped.</summary>
    public void Dispose()
    {
        _lifetimeDisposables.Dispose();
        if (_isActive)
            SetActive(false);
    }

    private void On<T>(Observable<T> signal, Action<T> effect) => signal.Subscribe(effect).AddTo(_lifetimeDisposables);

    private void SetActive(bool state)
    {
        _isActive = state;
        devHudView.SetAcitve(state);
        Time.Scale = state ? 0 : 1;
    }

    private void Open()
    {
        if (!_isActive)
            SetActive(true);
    }

    private void GrantCurrencies()
    {
        gameController.AddSoftCcy(100_000, dontSave: false);
        gameController.AddHardCcy(100);
        gameController.AddGearsCcy(100);
    }

    /// <summary>The new game's panel shows saving as on, so it has to be.</summary>
    private void DeleteSaves()
    {
        gameProfileManager.SetCanSaveState(true);
        gcLevel.ResetGame();
    }

    private void HideUi(bool isHidden)
    {
        hudView.SetUiVisibility(!isHidden);
        uiNavigator.SetUiDisabled(isHidden);
        devHudView.SetEnableUiButtonState(isHidden);
    }
}
