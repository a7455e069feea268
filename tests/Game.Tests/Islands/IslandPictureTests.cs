/*
 * Takes a tall and a wide screenshot at each stop of each listed region. A row gives the island,
 * the region's name, one X and then the Z of its stops: "crash-site", -40, -18, 0 yields
 * crash-site-1 at Z -18 and crash-site-2 at Z 0, each with a -wide twin. The robot is set down at
 * a stop instead of being driven there.
 */
namespace Game.Tests;

public sealed class IslandPictureTests
{
    [Theory]
    [InlineData(1, "crash-site", -40, -18, 0)]
    [InlineData(1, "village", -40, 20, 40, 58)]
    [InlineData(1, "farmland", -41, 84, 106, 128)]
    [InlineData(1, "works", -40, 163, 184, 208)]
    [InlineData(1, "harbour", -40, 250, 270)]
    [InlineData(2, "desert", -40, -18, 5, 42)]
    [InlineData(3, "snow", -40, -18, 14, 44)]
    public void Every_region_is_drawn_upright_and_wide(int island, string region, int x, params int[] stops)
    {
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.AtLevel(4)
                + Saves.WithUnloadBuilding
                + Saves.WithQuest(EQuest.Quest_4, EQuestState.Closed)
                + Saves.OnIsland(island)
                // A welcome offer would stand in front of the region that the picture is for.
                + Saves.WithoutOffers
        );
        foreach (var (i, z) in stops.Index())
        {
            // A stop more than 1 away from walkable ground fails here, before its pictures.
            Assert.True(Navigation.TrySample(new Vector3(x, 0, z), 1, out var stop));
            game.Robot.Transform.Position = stop;
            Screen.Resize(540, 960);
            game.Screenshot($"{region}-{i + 1}", settleSeconds: 2);
            Screen.Resize(1280, 720);
            game.Screenshot($"{region}-{i + 1}-wide");
        }
    }
}
