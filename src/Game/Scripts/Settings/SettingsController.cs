/*
 * Finds the settings screen at start, passes its switches' changes on to the settings service,
 * then sets the switches from the service's present states, with the subscriptions held until
 * disposal.
 */
namespace Game.UI;

/// <summary>Ties the settings screen's switches to the player's settings.</summary>
public sealed class SettingsController(IReadOnlyList<IUiScreen> screens, ISettingsService settingsService)
    : IInitializable,
        IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposable = [];

    public void Initialize()
    {
        // Throws when the list holds no ISettingsScreen, so one must be among the screens before
        // this runs.
        var screen = screens.OfType<ISettingsScreen>().First();
        screen.OnVibroToggleChanged.Subscribe(settingsService.ChangeVibrationState).AddTo(_lifetimeDisposable);
        screen.OnSoundToggleToggleChanged.Subscribe(settingsService.ChangeSoundState).AddTo(_lifetimeDisposable);
        screen.OnMusicToggleToggleChanged.Subscribe(settingsService.ChangeMusicState).AddTo(_lifetimeDisposable);
        // The subscriptions are already live, so a change event raised by these calls would go
        // back to the service with the same value.
        screen.ChangeVibroState(settingsService.IsVibrationActive());
        screen.ChangeSoundState(settingsService.IsSoundActive());
        screen.ChangeMusicState(settingsService.IsMusicActive());
    }

    public void Dispose() => _lifetimeDisposable.Dispose();
}
