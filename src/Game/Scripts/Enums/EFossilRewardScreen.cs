namespace Game;

/// <summary>The pages of the fossil reward screen.</summary>
public enum EFossilRewardScreen
{
    None = 0,
    Complete = 1,
    Reward = 2,
}
