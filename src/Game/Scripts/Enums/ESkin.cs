namespace Game;

/// <summary>The robot's skins.</summary>
public enum ESkin
{
    None = 0,
    Default = 1,
    RewardDiplodocus = 2,
    FlyingSaucer = 3,
}
