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
    [InlineData("a wall met square on", false)]
    public void Pushed_at_a_place_past_something_the_robot_slides_round_it(string obstacle, bool isPassed)
    {
        using var game = Meadow.Start();
        Collider solid = obstacle switch
        {
            "a post just off the line" or "a post dead on the line" => new CapsuleCollider
            {
                Radius = 0.4f,
                Height = 6,
            },
            "a well on the line, a little to one side" => new CapsuleCollider { Radius = 1.4f, Height = 4 },
            "a crate met on its corner" => new BoxCollider { Size = new(1.6f, 1.6f, 1.6f) },
            "a house wall met at a slant" => new BoxCollider { Size = new(9, 4, 1) },
            "the end of a fence" => new BoxCollider { Size = new(12, 1.2f, 0.3f) },
            "a wall met square near its end" => new BoxCollider { Size = new(6, 4, 1) },
            _ => new BoxCollider { Size = new(14, 4, 1) },
        };
        var (place, yaw) = obstacle switch
        {
            "a post just off the line" => (new Vector3(0.05f, 0, 8), 0f),
            "a post dead on the line" => (new Vector3(0, 0, 8), 0f),
            "a wall met square near its end" => (new Vector3(2, 0, 8), 0f),
            "a well on the line, a little to one side" => (new Vector3(-0.2f, 0, 8), 0f),
            "a crate met on its corner" => (new Vector3(0.05f, 0, 8), 45f),
            "a house wall met at a slant" => (new Vector3(1, 0, 8), 30f),
            "the end of a fence" => (new Vector3(-6.5f, 0, 8), 0f),
            _ => (new Vector3(0, 0, 8), 0f),
        };
        game.Add(new SceneObject("Obstacle").At(place).Turned(0, yaw, 0).With(solid));

        Assert.Equal(isPassed, Reaches(game, Vector3.Zero, new Vector3(0, 0, 20)));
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
        var solids = Solids.OnGround();
        foreach (var push in StraightPushes.Pick(game, count: 60))
        {
            var outcome = game.Try(push);
            tallies.TryAdd(push.Band, new Tally());
            tallies[push.Band].Count(outcome.IsReached);
            if (!outcome.IsReached)
                stops.Add(
                    $"({push.From.X:0}, {push.From.Z:0}) to ({push.To.X:0}, {push.To.Z:0}) stopped at ({outcome.End.X:0.0}, {outcome.End.Z:0.0})"
                );
            // Leaning on a wall sinks the hull into it by a hair; deeper, it has been left inside.
            var hull = Footprint.Circle(outcome.End.xz(), game.Hull - 0.05f);
            if (solids.Any(solid => Gaps.Between(solid.Ground, hull, out _, out _) == 0))
                sunk.Add(outcome.End);
        }
        Assert.Empty(sunk);
        var (clear, bent, winding) = (
            tallies[StraightPushes.Band.Clear],
            tallies[StraightPushes.Band.Bent],
            tallies[StraightPushes.Band.Winding]
        );
        Assert.True(
            clear.Reached >= 55 && bent.Reached >= 53 && winding.Reached >= 30,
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

        public void Count(bool reached) => (Tries, Reached) = (Tries + 1, Reached + (reached ? 1 : 0));

        public override string ToString() => $"{Reached} of {Tries}";
    }
}
