namespace Game;

/// <summary>Whether the player has ever paid: non-paying user or paying user.</summary>
public enum ESegmentationType
{
    None = 0,
    NPU = 1,
    PU = 2,
}
