namespace Game;

/// <summary>Selects a human's state machine.</summary>
public enum EHumanBehavior
{
    None = 0,
    Normal = 1,
    Escaper = 2,
    Attacker = 3,
    Flying = 4,
    Drone = 5,
}
