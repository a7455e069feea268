/*
 * Numbers the quests independently of the digits in their names: Quest_3 is 4 and Quest_1_2 is 17,
 * so a quest must be looked up by member.
 */
namespace Game;

/// <summary>The quests. Saves are keyed by these values.</summary>
public enum EQuest
{
    None = 0,
    Quest_1 = 1,
    Quest_2 = 2,
    Quest_Main = 3,
    Quest_3 = 4,
    Quest_4 = 5,
    Quest_5 = 6,
    Quest_6 = 7,
    Quest_7 = 8,
    Quest_8 = 9,
    Quest_9 = 10,
    Quest_ControlPanel = 11,
    ControlPanelStage_1 = 12,
    ControlPanelStage_2 = 13,
    ControlPanelStage_3 = 14,
    ControlPanelStage_4 = 15,
    ControlPanelStage_5 = 16,
    Quest_1_2 = 17,
}
