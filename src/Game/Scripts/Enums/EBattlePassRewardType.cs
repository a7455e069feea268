namespace Game;

/// <summary>What a battle-pass level gives.</summary>
public enum EBattlePassRewardType
{
    None = 0,
    Currency = 1,
    Upgrade = 2,
}
