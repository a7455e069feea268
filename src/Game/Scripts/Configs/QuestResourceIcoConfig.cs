namespace Game.Configs;

/// <summary>The icon of the item that each quest collects.</summary>
public sealed record QuestResourceIcoConfig
{
    public Dictionary<EQuest, Sprite> Icons { get; init; } = [];

    public Sprite? GetSpriteByQuest(EQuest quest) => Icons.GetValueOrDefault(quest);
}
