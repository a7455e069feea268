namespace Game.ABTest;

/// <summary>Stands the first two givers where they suit the game with, or without, an unload building.</summary>
public sealed class MeatUnloadAbTestQuestPosition : Component
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    public required IReadOnlyList<Placement> Placements { get; init; }

    protected override void OnFirstFrame()
    {
        var hasUnloadBuilding = _gameProfile.MeatUnloadBuildingEnabledABTesting.Value;
        foreach (var (giver, withBuilding, withoutBuilding) in Placements)
            giver.Position = hasUnloadBuilding ? withBuilding : withoutBuilding;
    }

    public sealed record Placement(
        Transform QuestObject,
        Vector3 DefaultPosition,
        Vector3 WithoutUnloadStationPosition
    );
}
