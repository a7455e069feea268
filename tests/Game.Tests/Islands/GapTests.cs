using Content.Islands;

namespace Game.Tests;

/// <summary>Whether the solids of each island stand either joined or a robot's width and a little more apart.</summary>
public sealed class GapTests
{
    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void No_two_solids_leave_a_gap_that_the_robot_can_be_pushed_into_and_held_by(int island)
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(8) + Saves.OnIsland(island));
        var gaps = Solids.Narrow(game, Solids.OnGround());
        Assert.True(
            gaps.Count == 0,
            $"{gaps.Count} gaps:\n"
                + string.Join(
                    "\n",
                    gaps.Select(gap =>
                        $"{gap.Gap:0.00} wide at ({gap.At.X:0.0}, {gap.At.Y:0.0}) between {gap.A.Describe()} and {gap.B.Describe()}"
                    )
                )
        );
    }
}
