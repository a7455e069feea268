namespace Game;

/// <summary>The places that the tutorial arrow leads to, in order.</summary>
public enum ETutorialPathStage
{
    None = 1,
    TutorialHumans = 2,
    UnloadBuilding = 3,
    Quest1_1 = 4,
    Quest1_1_Target = 5,
    Quest1_2 = 6,
    Quest1_2_Target = 7,
    Quest2_1 = 8,
    Quest2_1_Target = 9,
    Quest2_2 = 10,
    Quest2_2_Target = 11,
    Quest2_3 = 12,
    Quest2_3_Target = 13,
}
