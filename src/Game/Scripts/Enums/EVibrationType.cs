namespace Game;

/// <summary>The events that the player can feel.</summary>
public enum EVibrationType
{
    None = 0,
    EatUnit = 1,
    MeatUnloading = 2,
    DoorOppening = 3,
    UiClick = 4,
    SuccessfulUpgrade = 5,
    MeatAttract = 6,
    TakeDamage = 7,
}
