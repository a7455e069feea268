using Content.Humans;
using Content.Quests;

namespace Content.Islands;

/// <summary>The first island, which holds the campaign.</summary>
public static class HomeIsland
{
    private static readonly Lazy<Terrain> Land = new(HomeLand.Lay);

    public static void Prepare() => _ = Land.Value;

    /// <summary>Spawners come before quest givers, which may spawn in their first frame.</summary>
    public static SceneObject Build(RootConfig config) =>
        IslandScene.Build(
            config,
            Land.Value.Build(),
            Haunt.Spawners(Places.Haunts).As(out var spawners),
            Gates.Build(),
            UnloadStation.Build(),
            Workshop.Build(),
            BigRobot.Build(),
            Exchange.Build(),
            MeatFarm.Build(),
            BlackMarket.Build(),
            LaunchPad.Build(),
            MapOffice.Build(Places.HarbourOffice),
            Campaign.Build(config, spawners)
        );
}
