/*
 * Stands between the settings logic and the toggles: the player's changes flow out as observables
 * and the stored states come in through the Change methods, so callers need only the interface.
 */
namespace Game.UI;

/// <summary>The three switches: vibration, sound and music.</summary>
public interface ISettingsScreen : IUiScreen
{
    Observable<bool> OnVibroToggleChanged { get; }
    Observable<bool> OnSoundToggleToggleChanged { get; }
    Observable<bool> OnMusicToggleToggleChanged { get; }

    /// <summary>
    /// These set a switch from code, so that the screen can show a state that was decided
    /// elsewhere.
    /// </summary>
    void ChangeVibroState(bool isOn);
    void ChangeSoundState(bool isOn);
    void ChangeMusicState(bool isOn);
}

/// <inheritdoc cref="ISettingsScreen"/>
public sealed class SettingsScreen : UiScreen, ISettingsScreen
{
    public required EnhancedToggle VibroToggle { get; init; }
    public required EnhancedToggle SoundToggle { get; init; }
    public required EnhancedToggle MusicToggle { get; init; }

    /// <summary>
    /// Hands out the toggle's own stream and keeps no copy, so subscribers hear the toggle directly
    /// and must end their subscriptions themselves.
    /// </summary>
    public Observable<bool> OnVibroToggleChanged => VibroToggle.OnValueChanged;
    public Observable<bool> OnSoundToggleToggleChanged => SoundToggle.OnValueChanged;
    public Observable<bool> OnMusicToggleToggleChanged => MusicToggle.OnValueChanged;

    public void ChangeVibroState(bool isOn) => VibroToggle.UpdateState(isOn);

    public void ChangeSoundState(bool isOn) => SoundToggle.UpdateState(isOn);

    public void ChangeMusicState(bool isOn) => MusicToggle.UpdateState(isOn);

    public override void Accept(IRewardScreenVisitor rewardScreenVisitor) => throw new NotImplementedException();
}
