namespace Game.Profiles;

/// <summary>The three toggles of the settings screen.</summary>
[Serializable]
public sealed class SettingsProfile
{
    public BoolReactiveProperty OnVibraionActive = new(true);

    // The profile builder draws the first value of these two.
    public BoolReactiveProperty OnSoundActive = null!;
    public BoolReactiveProperty OnMusicActive = null!;
}
