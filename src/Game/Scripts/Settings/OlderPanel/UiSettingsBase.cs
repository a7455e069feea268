/*
 * Ties the panel's vibration switch to a stored preference and its privacy button to the policy
 * page. The saved value is put into the switch on the first frame; after that each change is
 * announced first and then written back.
 */
namespace Game.UI;

/// <summary>The older settings panel, which keeps its vibration switch in the preferences instead of the profile.</summary>
public interface IUiSettings
{
    Command<bool> OnVibroSettingsChange { get; }

    void Open();
    void SetVibroActive(bool state);
    void SetVersion(string version);
}

/// <inheritdoc cref="IUiSettings"/>
public class UiSettingsBase : Component, IUiSettings
{
    public const string VibroKey = nameof(EPlayerPrefs.Vibro);

    public required Button Privacy { get; init; }
    public required UiSettingsButton Vibro { get; init; }
    public required Label Version { get; init; }

    public Command<bool> OnVibroSettingsChange { get; } = new();

    public void Open() => Object.SetActive(true);

    public void SetVibroActive(bool state) => Vibro.State.Value = state;

    public void SetVersion(string version) => Version.Text = version;

    protected override void OnFirstFrame()
    {
        // Loading comes before the subscription, so the switch's initial state is not saved over
        // the stored one. With nothing stored the default of 1 applies, and vibration is on.
        SetVibroActive(Preferences.GetInt(VibroKey, 1) == 1);
        Vibro
            .State.Subscribe(isOn =>
            {
                OnVibroSettingsChange.Execute(isOn);
                Preferences.SetInt(VibroKey, isOn.ToInt());
            })
            .AddTo(this);
        Privacy.OnClick.Subscribe(Vantrel.Master.ServiceAddresses.Current.OpenPrivacyPolicy).AddTo(this);
    }
}

public sealed class UiSettingsAndroid : UiSettingsBase;
