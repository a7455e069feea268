namespace Harness;

/// <summary>A player's thumb: steers the robot by dragging the real joystick along ways over the navigation mesh.</summary>
public static class Driving
{
    private const int FramesBetweenPlans = 15;
    private const int FramesToNoticeBeingStuck = 45;
    private const float CornerReach = 0.9f;
    private const float BrakingDistance = 2;

    /// <summary>How near to a place where the robot stuck before a way counts as leading there again.</summary>
    private const float SnagReach = 2.5f;

    /// <summary>What a player remembers of each game's ground, from one drive to the next.</summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Headless, Memory> Snags = new();

    extension(Headless game)
    {
        public IHeroFacade Robot => game.Get<IHeroFacade>();

        /// <summary>Pushes the stick towards a direction in the world for one frame; length 1 is a full push.</summary>
        public void Steer(Vector3 direction)
        {
            var stick = game.Get<Joystick>();
            if (stick.Direction == Vector2.Zero && !TryGrab(game, stick))
            {
                game.Step();
                return;
            }
            var push = (Quaternion.Euler(0, -Camera.Main!.Transform.EulerAngles.Y, 0) * direction).xz();
            var pad = stick.Background.ScreenRect;
            Pointer.Move(pad.Center + push.ClampLength(1) * pad.Size / 2);
            game.Step();
        }

        /// <summary>Lets go of the stick and waits for the robot to stand.</summary>
        public Headless Stop()
        {
            Pointer.Cancel();
            game.Run(0.25f);
            return game;
        }

        /// <summary>Drives to a point, or to the walkable ground nearest to it, and stops.</summary>
        public Headless DriveTo(Vector3 point, float within = 1.2f, float withinSeconds = 90)
        {
            var goal = Navigation.TrySample(point, 16, out var ground) ? ground : point;
            var robot = game.Robot.Transform;
            return game.Drive(
                () => goal,
                () => (goal - robot.Position).xz().Length() <= within,
                withinSeconds,
                $"be at {goal}"
            );
        }

        /// <summary>Drives into the zone of the nearest such building, and stops there.</summary>
        public Headless DriveInto(EBuilding type)
        {
            var robot = game.Robot.Transform;
            var building = Scenes
                .FindAll<BuildingBase>()
                .Where(building => building.Type == type && building.Object.ActiveInHierarchy)
                .MinBy(building => Vector3.Distance(building.Transform.Position, robot.Position));
            return game.DriveInto(building?.Zone ?? throw new InvalidOperationException($"This island has no {type}."));
        }

        public Headless DriveInto(Zone zone)
        {
            var middle = zone.Transform.TransformPoint(zone.Object.Find<Collider>()?.Center ?? Vector3.Zero);
            return game.Drive(() => middle, () => zone.IsHeroInside.Value, purpose: $"enter {zone.Object}");
        }

        /// <summary>Drives towards the start point until the robot stands in no building.</summary>
        public Headless DriveOut()
        {
            var (start, active) = (game.Find<HeroMotionView>().StartPoint.Position, game.Get<Buildings>().Active);
            return game.Drive(() => start, () => active.Value == EBuilding.None, purpose: "leave the building");
        }

        /// <summary>Drives at a goal that may move, standing still while there is none, until the condition holds.</summary>
        public Headless Drive(
            Func<Vector3?> goal,
            Func<bool> until,
            float withinSeconds = 90,
            string purpose = "arrive"
        )
        {
            if (game.TryDrive(goal, until, withinSeconds))
                return game;
            throw new TimeoutException(
                $"The robot failed to {purpose} in {withinSeconds} s. It is at {game.Robot.Transform.Position}, "
                    + $"heading for {goal()}, with these screens open: {string.Join(", ", game.OpenScreens)}."
            );
        }

        /// <summary>The same, but gives up quietly when the time is over.</summary>
        public bool TryDrive(Func<Vector3?> goal, Func<bool> until, float seconds)
        {
            var (robot, path) = (game.Robot.Transform, new NavigationPath());
            var (target, corner, checkpoint, dodge) = (default(Vector3?), 1, robot.Position, 0f);
            var (snags, detour) = (Snags.GetOrCreateValue(game), default(Vector3?));
            for (var frame = 0; !until(); frame++)
            {
                if (frame * Stage.FrameSeconds > seconds)
                {
                    game.Stop();
                    return false;
                }
                if (detour is { } waypoint && (waypoint - robot.Position).xz().Length() < SnagReach)
                    detour = null;
                if (frame % FramesBetweenPlans == 0 && (target = goal()) is { } planned)
                {
                    Navigation.FindPath(robot.Position, planned, path);
                    if (detour is null && snags.IsOn(path, robot.Position))
                        detour = snags.WayRound(robot.Position, planned, frame);
                    if (detour is { } via)
                        Navigation.FindPath(robot.Position, via, path);
                    corner = 1;
                }
                if (target is not { } end)
                {
                    Pointer.Cancel();
                    game.Step();
                    continue;
                }

                // The robot is wider than the humans whose mesh it follows, so it may need to sidle round a corner,
                // and to keep away from where it stuck before, as a player would.
                if (frame % FramesToNoticeBeingStuck == FramesToNoticeBeingStuck - 1)
                {
                    var isStuck =
                        Vector3.Distance(checkpoint, robot.Position) < 0.5f
                        && (end - robot.Position).xz().Length() > SnagReach;
                    (dodge, checkpoint) = (isStuck ? 75 + frame * 137 % 210 : 0, robot.Position);
                    if (snags.Note(robot.Position, isStuck) && target is { } stuckOn)
                        (detour, dodge) = (snags.WayRound(robot.Position, stuckOn, frame), 0);
                }
                while (
                    corner < path.Corners.Count && Vector3.Distance(path.Corners[corner], robot.Position) < CornerReach
                )
                    corner++;
                var aim = detour ?? end;
                var way = ((corner < path.Corners.Count ? path.Corners[corner] : aim) - robot.Position).x0z();
                var push = Math.Clamp((aim - robot.Position).xz().Length() / BrakingDistance, 0.3f, 1);
                game.Steer(Quaternion.Euler(0, dodge, 0) * way.Normalized * push);
            }
            game.Stop();
            return true;
        }
    }

    private static bool TryGrab(Headless game, Joystick stick)
    {
        if (Pointing.ReachablePoint(stick) is not { } point)
            return false;
        Pointer.Cancel();
        Pointer.Press(point);
        game.Step();
        return true;
    }

    /// <summary>Where the robot stuck twice, and where it has been: the ways round a gap too narrow for it.</summary>
    private sealed class Memory
    {
        private const int TrailLength = 40;
        private readonly List<Vector3> _stuck = [];
        private readonly List<Vector3> _snags = [];
        private readonly Queue<Vector3> _trail = [];

        /// <returns>True if the robot has stuck here before: a snag.</returns>
        public bool Note(Vector3 at, bool isStuck)
        {
            if (!isStuck)
            {
                if (_trail.Count == TrailLength)
                    _trail.Dequeue();
                _trail.Enqueue(at);
                return false;
            }
            var isSnag = _stuck.Any(before => Vector3.Distance(before, at) < SnagReach);
            if (isSnag)
                _snags.Add(at);
            _stuck.Add(at);
            return isSnag;
        }

        /// <summary>Whether a way from here passes a snag, other than one the robot is at now.</summary>
        public bool IsOn(NavigationPath path, Vector3 here) =>
            _snags.Any(snag => Vector3.Distance(snag, here) >= SnagReach && Passes(path, snag));

        /// <summary>A place to go first, from where the robot has been or round about, whose ways pass no snag.</summary>
        public Vector3? WayRound(Vector3 here, Vector3 goal, int seed)
        {
            var path = new NavigationPath();
            var around = Enumerable
                .Range(0, 24)
                .Select(i => (seed + i) * 2.39996f)
                .Select(angle => here + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (6 + 4 * (seed % 4)));
            foreach (var place in _trail.Reverse().Concat(around))
            {
                if (
                    Navigation.TrySample(place, 2, out var ground)
                    && Navigation.FindPath(here, ground, path)
                    && !IsOn(path, here)
                    && Navigation.FindPath(ground, goal, path)
                    && !_snags.Any(snag => Passes(path, snag))
                )
                    return ground;
            }
            return null;
        }

        private static bool Passes(NavigationPath path, Vector3 snag) =>
            path.Corners.Zip(path.Corners.Skip(1)).Any(leg => Near(leg.First, leg.Second, snag));

        private static bool Near(Vector3 from, Vector3 to, Vector3 point)
        {
            var along = to - from;
            var share = Math.Clamp(Vector3.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-6f), 0, 1);
            return Vector3.Distance(from + along * share, point) < SnagReach;
        }
    }
}
