namespace Game;

/// <summary>How far a quest has come: taken, done, then paid.</summary>
public enum EQuestState
{
    None = 0,
    Opened = 1,
    Completed = 2,
    Closed = 3,
}
