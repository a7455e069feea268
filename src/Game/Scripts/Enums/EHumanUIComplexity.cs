namespace Game;

/// <summary>How hard a human is to catch, as its label shows it.</summary>
public enum EHumanUIComplexity
{
    None = 0,
    Easy = 1,
    Normal = 2,
    Hard = 3,
    Impossible = 4,
}
