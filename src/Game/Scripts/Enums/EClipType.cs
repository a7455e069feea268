namespace Game.Configs;

/// <summary>The sounds that the game plays.</summary>
public enum EClipType
{
    Ambient = 0,
    Absorb = 1,
    Catch = 2,
}
