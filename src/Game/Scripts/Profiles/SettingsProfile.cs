using System.Runtime.Serialization;

namespace Game.Profiles;

/// <summary>The three toggles of the settings screen.</summary>
[Serializable]
public sealed class SettingsProfile
{
    [OptionalField]
    public BoolReactiveProperty OnVibraionActive = new(true);

    // The profile builder draws the first value of these two.
    [OptionalField]
    public BoolReactiveProperty OnSoundActive = null!;

    [OptionalField]
    public BoolReactiveProperty OnMusicActive = null!;
}
