namespace Game;

/// <summary>When temporary boosts are offered.</summary>
public enum EBoostMode
{
    None = 0,
    Disabled = 1,
    FromSecondLevel = 2,
}
