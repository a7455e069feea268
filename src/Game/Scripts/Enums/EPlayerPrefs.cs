namespace Game;

/// <summary>The settings screen's preference keys.</summary>
public enum EPlayerPrefs
{
    None = 0,
    Sound = 1,
    Vibro = 2,
}
