namespace Harness;

/// <summary>
/// Pushes the stick straight at a place, from many places on an island, as a player does who trusts the robot to
/// slide round what stands in between: in three bands, ways with nothing in between, ways over the ground 5 to 20 %
/// longer than the straight line, and ways 20 to 35 % longer.
/// </summary>
public static class StraightPushes
{
    /// <summary>How near the middle of the robot must come to the place pushed at.</summary>
    public const float Reach = 1.5f;

    public enum Band
    {
        Clear,

        /// <summary>Something stands in between, and the way round it is 5 to 20 % longer than the line.</summary>
        Bent,

        /// <summary>The way round is 20 to 35 % longer than the line.</summary>
        Winding,

        /// <summary>In none of the bands: the way is a little longer than clear, or far longer.</summary>
        Other,
    }

    /// <summary>One push: where from, where to, and how much longer than the line its way over the ground is.</summary>
    public readonly record struct Push(Vector3 From, Vector3 To, float Detour)
    {
        public Band Band =>
            Detour switch
            {
                < 1.01f => Band.Clear,
                > 1.05f and < 1.2f => Band.Bent,
                >= 1.2f and < 1.35f => Band.Winding,
                _ => Band.Other,
            };
    }

    /// <summary>Where a push ended, and whether it got there.</summary>
    public readonly record struct Outcome(Push Push, bool IsReached, Vector3 End, string Screens = "");

    /// <summary>
    /// Pairs of places where the robot can stand, <paramref name="count"/> in each band, found on a ground laid for
    /// the robot's hull from the island's solids, since the island's own is laid for the narrower humans. None starts
    /// in a building's zone, where the building's window would open before the push begins.
    /// </summary>
    public static List<Push> Pick(Headless game, int count, int seed = 7)
    {
        var solids = Solids.OnGround();
        var (min, max) = Solids.Bounds(solids);
        var zones = Scenes
            .FindAll<Zone>()
            .Where(zone => zone.Object.ActiveInHierarchy && zone.Object.Find<CapsuleCollider>() is not null)
            .Select(zone =>
            {
                var trigger = zone.Object.Find<CapsuleCollider>()!;
                return (At: zone.Transform.TransformPoint(trigger.Center).xz(), Reach: trigger.Radius + game.Hull);
            })
            .ToList();
        return Solids.OnRobotGround(game, solids, () =>
        {
            var (rng, pushes) = (new Random(seed), new List<Push>());
            var picked = new Dictionary<Band, int>
            {
                [Band.Clear] = 0,
                [Band.Bent] = 0,
                [Band.Winding] = 0,
            };
            for (var tries = 0; picked.Values.Any(n => n < count) && tries < 200_000; tries++)
            {
                var from = new Vector3(
                    min.X + (max.X - min.X) * rng.NextSingle(),
                    0,
                    min.Y + (max.Y - min.Y) * rng.NextSingle()
                );
                var to =
                    from
                    + Quaternion.Euler(0, 360 * rng.NextSingle(), 0) * Vector3.Forward * (8 + 14 * rng.NextSingle());
                if (
                    zones.Exists(zone => Vector2.Distance(zone.At, from.xz()) < zone.Reach)
                    || WayRound(from, to) is not { } detour
                )
                    continue;
                var push = new Push(from, to, detour);
                if (!picked.TryGetValue(push.Band, out var inBand) || inBand >= count)
                    continue;
                picked[push.Band] = inBand + 1;
                pushes.Add(push);
            }
            return pushes;
        });
    }

    /// <summary>
    /// How much longer than the line the way between two places is over the ground laid now; none where either
    /// place is off the ground or no way joins them.
    /// </summary>
    public static float? WayRound(Vector3 from, Vector3 to)
    {
        var path = new NavigationPath();
        if (
            !Navigation.TrySample(from, 0.1f, out _)
            || !Navigation.TrySample(to, 0.1f, out _)
            || !Navigation.FindPath(from, to, path)
        )
            return null;
        return path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum() / Vector3.Distance(from, to);
    }

    extension(Headless game)
    {
        /// <summary>The robot's hull: how far from its middle it meets a wall.</summary>
        public float Hull =>
            game.Robot.Transform.Object.FindInParents<RigidBody>()!.Object.Get<CapsuleCollider>().Radius;

        /// <summary>How fast the robot drives, in units per second.</summary>
        public float Speed => game.Get<IGcUpgrade>().GetSpeed() / 100;

        /// <summary>Lets go of the stick and sets the robot down at a place, standing; returns its body.</summary>
        public RigidBody StandAt(Vector3 place)
        {
            var body = game.Robot.Transform.Object.FindInParents<RigidBody>()!;
            game.Stop();
            (body.Position, body.Velocity) = (place, Vector3.Zero);
            game.Step();
            return body;
        }

        /// <summary>
        /// Stands the robot at a place and holds the stick towards another, for as long as a straight drive takes and
        /// 6 s more.
        /// </summary>
        public Outcome Try(Push push)
        {
            var body = game.StandAt(push.From);
            var speed = game.Speed;
            var frames = (int)((Vector3.Distance(push.From, push.To) / speed + 6) / Stage.FrameSeconds);
            for (var frame = 0; frame < frames; frame++)
            {
                if ((push.To - body.Position).xz().Length() < Reach)
                    return new Outcome(push, true, body.Position);
                // Whole many times over, so that no hit on the way, however hard, ends the push or the next ones.
                game.Profile.HeroHealthInPercent.Value = 100;
                game.Steer((push.To - body.Position).x0z().Normalized);
            }
            var screens = game.OpenScreens.Where(screen => screen != EScreen.Questline);
            return new Outcome(push, false, body.Position, string.Join(", ", screens));
        }
    }
}
