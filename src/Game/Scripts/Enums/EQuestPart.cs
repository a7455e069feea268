namespace Game;

/// <summary>The parts that the main quest collects.</summary>
public enum EQuestPart
{
    None = 0,
    MainQuest_P1 = 1,
    MainQuest_P2 = 2,
    MainQuest_P3 = 3,
    MainQuest_P4 = 4,
    MainQuest_P5 = 5,
    MainQuest_P6 = 6,
    MainQuest_P7 = 7,
    MainQuest_P8 = 8,
}
