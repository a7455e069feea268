/*
 * Measures whether a robot pushed straight at a place gets there. One test sets single obstacles
 * in an empty meadow, and the other samples many pushes on a real island and asks for a minimum
 * number of arrivals. Both go through game.Try, so arrival is judged alike.
 */
using Content.Islands;

namespace Game.Tests;

/// <summary>How the robot gets on when the stick points straight at a place, with whatever stands in between.</summary>
public sealed class DrivingTests
{
    /// <summary>Pushes from the middle of a meadow at a place 20 units north, with something solid halfway.</summary>
    [Theory]
    [InlineData("a post just off the line", true)]
    [InlineData("a post dead on the line", true)]
    [InlineData("a well on the line, a little to one side", true)]
    [InlineData("a crate met on its corner", true)]
    [InlineData("a house wall met at a slant", true)]
    [InlineData("the end of a fence", true)]
    [InlineData("a wall met square near its end", true)]
    [InlineData("a gate post met on its corner, with the fence running on behind that corner", true)]
    [InlineData("a wall met square on", false)]
    public void Pushed_at_a_place_past_something_the_robot_slides_round_it(string obstacle, bool isPassed)
    {
        // The robot drives along X = 0, so an obstacle's X and width decide how far it reaches to
        // each side. The fence of 12 at -6.5 ends at -0.5, and the wall of 6 at 2 has its near end
        // at -1. The gate post covers 0.4 to 2, with the fence running left from 1.2. The last
        // wall reaches 7 to both sides, and there the robot is expected to be stopped.
        using var game = Meadow.Start();
        (Collider Solid, Vector3 At, float Yaw)[] solids = obstacle switch
        {
            "a post just off the line" => [(Post(0.4f), new(0.05f, 0, 8), 0)],
            "a post dead on the line" => [(Post(0.4f), new(0, 0, 8), 0)],
            "a well on the line, a little to one side" => [(Post(1.4f), new(-0.2f, 0, 8), 0)],
            "a crate met on its corner" => [(Block(1.6f, 1.6f), new(0.05f, 0, 8), 45)],
            "a house wall met at a slant" => [(Block(9, 1), new(1, 0, 8), 30)],
            "the end of a fence" => [(Block(12, 0.3f), new(-6.5f, 0, 8), 0)],
            "a wall met square near its end" => [(Block(6, 1), new(2, 0, 8), 0)],
            "a gate post met on its corner, with the fence running on behind that corner" =>
            [
                (Block(1.6f, 1.6f), new(1.2f, 0, 8), 0),
                (Block(15, 0.9f), new(1.2f - 7.5f, 0, 8), 0),
            ],
            _ => [(Block(14, 1), new(0, 0, 8), 0)],
        };
        foreach (var (solid, at, yaw) in solids)
            game.Add(new SceneObject("Obstacle").At(at).Turned(0, yaw, 0).With(solid));

        Assert.Equal(isPassed, Reaches(game, Vector3.Zero, new Vector3(0, 0, 20)));

        static Collider Post(float radius) => new CapsuleCollider { Radius = radius, Height = 6 };
        // Width lies across the line of travel and depth along it until the obstacle is turned by
        // its yaw.
        static Collider Block(float width, float depth) => new BoxCollider { Size = new(width, 4, depth) };
    }

    [Fact]
    public void Pushed_straight_at_a_place_the_robot_gets_round_what_stands_in_its_way()
    {
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.AtLevel(5)
                + Saves.WithoutOffers
                + (profile => profile.Offer.IsNoAdsBought.Value = true)
        );
        var (tallies, sunk, stops) = (
            new Dictionary<StraightPushes.Band, Tally>(),
            new List<Vector3>(),
            new List<string>()
        );
        // Gathered once for all the pushes, which relies on the obstacles staying where they are.
        var solids = Solids.OnGround();
        foreach (var push in StraightPushes.Pick(game, count: 60))
        {
            var outcome = game.Try(push);
            // Creates the tally at a band's first push and leaves an existing one alone. The
            // lookups after the loop need at least one push in each of the three bands.
            tallies.TryAdd(push.Band, new Tally());
            tallies[push.Band].Count(outcome.IsReached);
            // The stops do not fail the test by themselves. They go into its message, to show
            // where to look.
            if (!outcome.IsReached)
                stops.Add(
                    $"({push.From.X:0}, {push.From.Z:0}) to ({push.To.X:0}, {push.To.Z:0}) stopped at ({outcome.End.X:0.0}, {outcome.End.Z:0.0})"
                );
            // Leaning on a wall sinks the hull into it by a hair; deeper, it has been left inside.
            var hull = Footprint.Circle(outcome.End.xz(), game.Hull - 0.05f);
            // A gap of 0 means touching or overlapping. The hull is drawn 0.05 smaller, so that
            // much sinking is let pass.
            if (solids.Any(solid => Gaps.Between(solid.Ground, hull, out _, out _) == 0))
                sunk.Add(outcome.End);
        }
        // Checked before the counts, as a robot left inside something is a failure however many
        // places were reached.
        Assert.Empty(sunk);
        var (clear, bent, winding) = (
            tallies[StraightPushes.Band.Clear],
            tallies[StraightPushes.Band.Bent],
            tallies[StraightPushes.Band.Winding]
        );
        // These are counts, not percentages. They add up to 143, more than the 60 asked for, so
        // Pick has to supply that number per band, and changing it means changing these limits.
        Assert.True(
            clear.Reached >= 59 && bent.Reached >= 54 && winding.Reached >= 30,
            $"reached {clear} clear ways, {bent} 5 to 20 % longer and {winding} 20 to 35 % longer; stopped:\n"
                + string.Join("\n", stops)
        );
    }

    private static bool Reaches(Headless game, Vector3 from, Vector3 to) =>
        game.Try(new StraightPushes.Push(from, to, 1)).IsReached;

    private sealed class Tally
    {
        public int Tries { get; private set; }
        public int Reached { get; private set; }

        /// <summary>
        /// Both new values are worked out from the old ones before either is assigned.
        /// </summary>
        public void Count(bool reached) => (Tries, Reached) = (Tries + 1, Reached + (reached ? 1 : 0));

        public override string ToString() => $"{Reached} of {Tries}";
    }
}
