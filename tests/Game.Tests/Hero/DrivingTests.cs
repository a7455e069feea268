using Content.Islands;

namespace Game.Tests;

/// <summary>How the robot gets on when the stick points straight at a place, with whatever stands in between.</summary>
public sealed class DrivingTests
{
    /// <summary>Pushes from the middle of a meadow at a place 20 units north, with something solid halfway.</summary>
    [Theory]
    [InlineData("a post just off the line", true)]
    [InlineData("a well on the line, a little to one side", true)]
    [InlineData("a crate met on its corner", true)]
    [InlineData("a house wall met at a slant", true)]
    [InlineData("the end of a fence", true)]
    [InlineData("a wall met square on", false)]
    public void Pushed_at_a_place_past_something_the_robot_slides_round_it(string obstacle, bool isPassed)
    {
        using var game = Meadow.Start();
        Collider solid = obstacle switch
        {
            "a post just off the line" => new CapsuleCollider { Radius = 0.4f, Height = 6 },
            "a well on the line, a little to one side" => new CapsuleCollider { Radius = 1.4f, Height = 4 },
            "a crate met on its corner" => new BoxCollider { Size = new(1.6f, 1.6f, 1.6f) },
            "a house wall met at a slant" => new BoxCollider { Size = new(9, 4, 1) },
            "the end of a fence" => new BoxCollider { Size = new(12, 1.2f, 0.3f) },
            _ => new BoxCollider { Size = new(14, 4, 1) },
        };
        var (place, yaw) = obstacle switch
        {
            "a post just off the line" => (new Vector3(0.05f, 0, 8), 0f),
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
        var pushes = Pushes(game, count: 60);
        var (clear, blocked) = (new Tally(), new Tally());
        foreach (var (from, to, detour) in pushes)
            (detour < 1.01f ? clear : blocked).Count(Reaches(game, from, to));
        Assert.True(
            clear.Reached >= 55 && blocked.Reached >= 27,
            $"reached {clear} clear ways and {blocked} with something in between"
        );
    }

    /// <summary>
    /// Pairs of places where the robot can stand, each with how much longer than the straight line its way over the
    /// ground is: as many where nothing stands in between as where something does. The island's own mesh is laid
    /// for humans, who pass where the robot's hull does not, so these ways are found on one laid for the robot.
    /// </summary>
    private static List<(Vector3 From, Vector3 To, float Detour)> Pushes(Headless game, int count)
    {
        var island = Scenes.FindAll<NavigationGround>().Single(ground => ground.Object.ActiveInHierarchy);
        var robotGround = new SceneObject("Robot's ground").With(
            new NavigationGround(
                RobotMesh(game.Robot.Transform.Object.FindInParents<RigidBody>()!.Object.Get<CapsuleCollider>().Radius)
            )
        );
        game.Add(robotGround);
        var (rng, path, pushes) = (new Random(7), new NavigationPath(), new List<(Vector3, Vector3, float)>());
        var (clear, blocked) = (0, 0);
        while (clear < count || blocked < count)
        {
            var from = new Vector3(-75 + 70 * rng.NextSingle(), 0, -20 + 250 * rng.NextSingle());
            var to =
                from + Quaternion.Euler(0, 360 * rng.NextSingle(), 0) * Vector3.Forward * (8 + 14 * rng.NextSingle());
            if (
                !Navigation.TrySample(from, 0.1f, out _)
                || !Navigation.TrySample(to, 0.1f, out _)
                || !Navigation.FindPath(from, to, path)
            )
                continue;
            var detour = Length(path) / Vector3.Distance(from, to);
            if (detour < 1.01f && clear < count)
                clear++;
            else if (detour is > 1.05f and < 1.35f && blocked < count)
                blocked++;
            else
                continue;
            pushes.Add((from, to, detour));
        }
        robotGround.Destroy();
        island.Enabled = false;
        island.Enabled = true;
        game.Step();
        return pushes;
    }

    /// <summary>The ground that the middle of the robot can reach, kept a hull's width from whatever is solid now.</summary>
    private static NavigationMesh RobotMesh(float hull)
    {
        var baker = new NavigationBaker(hull).Land(Places.Coast);
        foreach (var solid in Scenes.FindAll<Collider>())
        {
            var at = solid.Transform.TransformPoint(solid.Center);
            if (
                solid.IsTrigger
                || !solid.Enabled
                || !solid.Object.ActiveInHierarchy
                || solid.Object.FindInParents<RigidBody>() is not null
            )
                continue;
            switch (solid)
            {
                case CapsuleCollider post when at.Y + post.Height / 2 > 0:
                    baker.Post(at.xz(), post.Radius);
                    break;
                case BoxCollider box when at.Y + box.Size.Y / 2 > 0:
                    var (half, turn) = (box.Size / 2, solid.Transform.Rotation);
                    baker.Block(
                        from corner in (Vector2[])[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)]
                        select (at + turn * new Vector3(corner.X * half.X, 0, corner.Y * half.Z)).xz()
                    );
                    break;
            }
        }
        return baker.Bake();
    }

    /// <summary>Stands the robot at a place and holds the stick towards another, for as long as a straight drive takes and 6 s more.</summary>
    private static bool Reaches(Headless game, Vector3 from, Vector3 to)
    {
        var body = game.Robot.Transform.Object.FindInParents<RigidBody>()!;
        game.Stop();
        body.Position = from;
        body.Velocity = Vector3.Zero;
        game.Step();
        var speed = game.Get<IGcUpgrade>().GetSpeed() / 100;
        var frames = (int)((Vector3.Distance(from, to) / speed + 6) / Stage.FrameSeconds);
        for (var frame = 0; frame < frames; frame++)
        {
            if ((to - body.Position).xz().Length() < 1.5f)
                return true;
            game.Profile.HeroHealthInPercent.Value = 1;
            game.Steer((to - body.Position).x0z().Normalized);
        }
        return false;
    }

    private static float Length(NavigationPath path) => path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum();

    private sealed class Tally
    {
        public int Tries { get; private set; }
        public int Reached { get; private set; }

        public void Count(bool reached) => (Tries, Reached) = (Tries + 1, Reached + (reached ? 1 : 0));

        public override string ToString() => $"{Reached} of {Tries}";
    }
}
