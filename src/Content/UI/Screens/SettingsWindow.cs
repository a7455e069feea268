/*
 * Builds the settings window: a toggle each for sound, music and vibration, a privacy policy
 * button and the version line. Switch returns the row to draw and passes its EnhancedToggle out,
 * so that Build can hand the three toggles to SettingsScreen.
 */
using Vantrel.Master;

namespace Content;

/// <summary>The three switches, and the small print.</summary>
internal static class SettingsWindow
{
    /// <summary>
    /// Kit.Window's arguments are evaluated before Hosting's, so the three out values are set by
    /// the time SettingsScreen is filled.
    /// </summary>
    public static UiScreen Build() =>
        Kit.Window(
                "SETTINGS",
                Palette.Menu,
                Switch("Sound", "sound", out var sound),
                Switch("Music", "music", out var music),
                Switch("Vibration", "vibration", out var vibration),
                PrivacyButton(ServiceAddresses.Current.PrivacyPolicy),
                Kit.Text($"Tendril {Application.Version}", 32).Tinted(Palette.Slate)
            )
            .Hosting(
                EScreen.Settings,
                new SettingsScreen
                {
                    SoundToggle = sound,
                    MusicToggle = music,
                    VibroToggle = vibration,
                }
            );

    private static Image Switch(string name, string icon, out EnhancedToggle value)
    {
        var toggle = Kit.Toggle(name).Pinned(Anchor.Right, -32);
        value = toggle.Object.Add(new EnhancedToggle { DefaultToggle = toggle });
        return Kit.Well(Kit.ContentWidth, 156)
            .Holding(
                Kit.Row(Kit.Icon(Sprites.Named(icon), 100), Kit.Text(name, 50)).Spaced(28).Pinned(Anchor.Left, 32),
                toggle
            );
    }

    private static Button PrivacyButton(string address)
    {
        var button = Kit.Button("Privacy policy", Palette.Info, 440, 104);
        // An empty address leaves the button in the window but inactive, so no one can press a
        // link that leads nowhere. A null address would throw here.
        button.Object.SetActive(address.Length > 0);
        return button.With(new OpenURLButton { Url = address, Button = button });
    }
}
