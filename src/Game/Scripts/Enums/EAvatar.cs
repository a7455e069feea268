namespace Game;

/// <summary>The figures that can stand for the player.</summary>
public enum EAvatar
{
    None = 0,
    Mower = 1,
    Driver = 2,
    Farmer = 3,
}
