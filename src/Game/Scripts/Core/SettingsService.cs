/*
 * Reads and writes the toggles straight in the game profile and keeps no copy. Each setter goes
 * through Change, which stores the value and then asks the profile manager to save.
 */
namespace Game.Core;

/// <summary>The player's vibration, sound and music toggles. Every change is saved.</summary>
public interface ISettingsService
{
    /// <summary>Gives the current value at once, then every change.</summary>
    Observable<bool> OnVibrationSettingsChanged { get; }

    void ChangeVibrationState(bool isOn);
    bool IsVibrationActive();
    void ChangeSoundState(bool isOn);
    bool IsSoundActive();
    void ChangeMusicState(bool isOn);
    bool IsMusicActive();
}

/// <inheritdoc cref="ISettingsService"/>
public sealed class SettingsService(IGameProfileManager gameProfileManager) : ISettingsService
{
    public Observable<bool> OnVibrationSettingsChanged => Settings.OnVibraionActive;

    /// <summary>
    /// Looked up on every use, so calls follow a replaced profile, while a subscription already
    /// made stays with the old profile's property.
    /// </summary>
    private SettingsProfile Settings => gameProfileManager.GameProfile.SettingsProfile;

    public void ChangeVibrationState(bool isOn) => Change(Settings.OnVibraionActive, isOn);

    public bool IsVibrationActive() => Settings.OnVibraionActive.Value;

    public void ChangeSoundState(bool isOn) => Change(Settings.OnSoundActive, isOn);

    public bool IsSoundActive() => Settings.OnSoundActive.Value;

    public void ChangeMusicState(bool isOn) => Change(Settings.OnMusicActive, isOn);

    public bool IsMusicActive() => Settings.OnMusicActive.Value;

    private void Change(BoolReactiveProperty toggle, bool isOn)
    {
        // Set first, so that the save can include the new value. The save is asked for even when
        // the value is unchanged.
        toggle.Value = isOn;
        gameProfileManager.Save();
    }
}
