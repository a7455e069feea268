namespace Game.Quests;

/// <summary>A giver that only stands there: it can be found, and answers to nothing.</summary>
public sealed class Quest6_NPC : QuestNpcBase
{
    protected override void OnFirstFrame() { }
}
