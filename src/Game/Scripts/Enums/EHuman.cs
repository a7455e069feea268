namespace Game;

/// <summary>The kinds of human, a hundred values to a region. Saves are keyed by these values.</summary>
public enum EHuman
{
    None = 0,
    HumanFlying = 1,
    HumanCrystal = 2,
    HumanTutorial = 3,
    Human1_1 = 10000,
    Human1_2 = 10001,
    Human1_3 = 10002,
    Human1_2_2 = 10003,
    Human2_1 = 10100,
    Human2_2 = 10101,
    Human2_2p = 10102,
    Human2_3 = 10103,
    Human2_4 = 10104,
    Human3_1 = 10200,
    Human3_2 = 10201,
    Human3_3 = 10202,
    Human3_4 = 10203,
    Human3_5 = 10204,
    Human3_6 = 10205,
    Human3_6p = 10206,
    Human3_6p_Fake = 10207,
    Human_4_1p = 10300,
    Quest_Rocket_1_5_Astronaut = 11000,
    Quest_Drone_1_1 = 11001,
    Quest_Drone_1_2 = 11002,
    Quest_Drone_1_3 = 11003,
    Quest_Drone_1_4 = 11004,
}
