namespace Game;

/// <summary>What a quest pays in.</summary>
public enum EQuestRewardType
{
    None = 0,
    Meat = 1,
    Exp = 2,
    Gem = 3,
}
