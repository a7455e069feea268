namespace Game;

/// <summary>The kinds of one-off reward.</summary>
public enum EReward
{
    None = 0,
    Skin2 = 1,
    SoftCurrency = 2,
}
