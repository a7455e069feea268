using Content.Islands;

namespace Harness;

/// <summary>One solid of an island as the robot meets it: its name and its ground, seen from above.</summary>
public sealed record Solid(string Name, Footprint Ground)
{
    /// <summary>What it is and where, by the last parts of its object's name.</summary>
    public string Describe()
    {
        var shape = Ground.IsRound
            ? $"post of radius {Ground.Size.X / 2:0.0}"
            : $"block {Ground.Size.X:0.0} by {Ground.Size.Y:0.0}";
        return $"{string.Join('/', Name.Split('/').TakeLast(2))} ({shape}) at ({Ground.Center.X:0.0}, {Ground.Center.Y:0.0})";
    }
}

/// <summary>The solids that stand on the ground of the island in play, and the gaps between them.</summary>
public static class Solids
{
    /// <summary>Every solid collider of the ground that rides on no body and reaches above it; humans are not ground.</summary>
    public static List<Solid> OnGround()
    {
        var solids = new List<Solid>();
        foreach (var solid in Scenes.FindAll<Collider>())
        {
            if (
                solid.IsTrigger
                || !solid.Enabled
                || !solid.Object.ActiveInHierarchy
                || solid.Object.FindInParents<RigidBody>() is not null
                || solid.Object.FindInParents<NavigationAgent>() is not null
            )
                continue;
            var (at, scale) = (solid.Transform.TransformPoint(solid.Center), Vector3.Abs(solid.Transform.WorldScale));
            Footprint? ground = solid switch
            {
                CapsuleCollider post when at.Y + post.Height * scale.Y / 2 > 0 => Footprint.Circle(
                    at.xz(),
                    post.Radius * MathF.Max(scale.X, scale.Z)
                ),
                SphereCollider ball when at.Y + ball.Radius * scale.Y > 0 => Footprint.Circle(
                    at.xz(),
                    ball.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
                ),
                BoxCollider box when at.Y + box.Size.Y * scale.Y / 2 > 0 => new Footprint(
                    at.xz(),
                    (box.Size * scale).xz(),
                    solid.Transform.EulerAngles.Y,
                    false
                ),
                _ => null,
            };
            if (ground is { } footprint)
                solids.Add(new Solid(solid.Object.ToString(), footprint));
        }
        return solids;
    }

    /// <summary>
    /// The ground that the middle of a robot of a hull can reach among the solids: they ring the island, with the
    /// cliffs at its edge. The island's own mesh is laid for humans, who pass where the robot's hull does not.
    /// </summary>
    public static NavigationMesh RobotMesh(List<Solid> solids, float hull)
    {
        var (min, max) = Bounds(solids);
        (min, max) = (min - Vector2.One * 5, max + Vector2.One * 5);
        var baker = new NavigationBaker(hull).Land(min, new(max.X, min.Y), max, new(min.X, max.Y));
        solids.ForEach(solid => solid.Ground.Block(baker));
        return baker.Bake();
    }

    /// <summary>The corners of the box that holds the middles of the solids.</summary>
    public static (Vector2 Min, Vector2 Max) Bounds(List<Solid> solids) =>
        (
            solids.Aggregate(new Vector2(float.MaxValue), (at, solid) => Vector2.Min(at, solid.Ground.Center)),
            solids.Aggregate(new Vector2(float.MinValue), (at, solid) => Vector2.Max(at, solid.Ground.Center))
        );

    /// <summary>
    /// Answers a question on the ground that the middle of the robot can reach among the island's solids, laid for
    /// the moment over the island's own, which is laid for humans, who pass where the robot's hull does not.
    /// </summary>
    public static T OnRobotGround<T>(Headless game, List<Solid> solids, Func<T> question)
    {
        var island = Scenes.FindAll<NavigationGround>().Single(ground => ground.Object.ActiveInHierarchy);
        var robotGround = new SceneObject("Robot's ground").With(new NavigationGround(RobotMesh(solids, game.Hull)));
        game.Add(robotGround);
        var answer = question();
        robotGround.Destroy();
        island.Enabled = false;
        island.Enabled = true;
        game.Step();
        return answer;
    }

    /// <summary>
    /// Every two solids that stand apart by more than nothing and less than <see cref="Gaps.Open"/>, where the
    /// robot's body can come over the middle of the gap: a gap that its round front may be pushed into and held by.
    /// One filled by a third solid, or shut in by others all round, cannot be reached.
    /// </summary>
    public static List<(Solid A, Solid B, float Gap, Vector2 At)> Narrow(Headless game, List<Solid> solids)
    {
        var narrow = new List<(Solid, Solid, float, Vector2)>();
        for (var i = 0; i < solids.Count; i++)
        {
            for (var j = i + 1; j < solids.Count; j++)
            {
                var (a, b) = (solids[i].Ground, solids[j].Ground);
                if (Vector2.Distance(a.Center, b.Center) > (a.Size.Length() + b.Size.Length()) / 2 + Gaps.Open)
                    continue;
                var gap = Gaps.Between(a, b, out var onA, out var onB);
                var middle = (onA + onB) / 2;
                if (gap is > 0.01f and < Gaps.Open && !solids.Any(third => third.Ground.IsWithin(0, middle)))
                    narrow.Add((solids[i], solids[j], gap, middle));
            }
        }
        return OnRobotGround(game, solids, () =>
            narrow.Where(gap => Navigation.TrySample(gap.Item4.x0y(), game.Hull, out _)).ToList()
        );
    }
}
