/*
 * Reads the stored vibration choice at start, hands it to the view and the haptics driver, then
 * passes the view's later changes to the driver until disposal.
 */
namespace Game.UI;

/// <summary>Ties the older panel's vibration switch straight to the haptics driver.</summary>
public sealed class UiSettingsController(
    IUiSettings view,
    IHapticController hapticController,
    HapticConfig hapticConfig
) : IInitializable, IDisposable
{
    private IDisposable? _changes;

    public void Initialize()
    {
        // With nothing stored, the config's default counts, and the next line stores it, so a
        // later change of that default no longer reaches this player.
        var isOn = Preferences.GetInt(UiSettingsBase.VibroKey, hapticConfig.IsDefaultEnabled.ToInt()) == 1;
        Preferences.SetInt(UiSettingsBase.VibroKey, isOn.ToInt());
        view.SetVibroActive(isOn);
        hapticController.SetActive(isOn);
        _changes = view.OnVibroSettingsChange.Subscribe(hapticController.SetActive);
        view.SetVersion(Application.Version);
    }

    public void Dispose() => _changes?.Dispose();
}
