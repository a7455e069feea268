namespace Game.Configs;

/// <summary>Where each quest is handed in, for the arrows that point there.</summary>
public sealed record CloseQuestPositionConfig
{
    public Dictionary<EQuest, Vector3> Positions { get; init; } = [];

    /// <summary>The givers that stand elsewhere when the game has an unload building.</summary>
    public Dictionary<EQuest, Vector3> AbTestPositions { get; init; } = [];

    public Vector3 GetPositionForABTestingObjects(EQuest quest) =>
        AbTestPositions.TryGetValue(quest, out var position) ? position : Positions[quest];
}
