namespace Content.Islands;

/// <summary>The ground that something takes up, in (x, z): a circle, or a box turned by a yaw.</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 Size, float Yaw, bool IsRound)
{
    private const float Height = 6;

    public static Footprint Circle(Vector2 center, float radius) => new(center, new Vector2(radius * 2), 0, true);

    public static Footprint Box(Vector2 center, float width, float depth) => new(center, new(width, depth), 0, false);

    public static Footprint Between(Vector2 from, Vector2 to, float thickness) =>
        new((from + to) / 2, new(thickness, Vector2.Distance(from, to)), YawOf(to - from), false);

    /// <summary>The yaw that turns +z to a direction.</summary>
    public static float YawOf(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Scalar.RadiansToDegrees;

    /// <summary>Scaled and turned about the origin, then moved.</summary>
    public Footprint Placed(Vector2 at, float yaw, float scale) =>
        new(at + Turn(Center * scale, yaw), Size * scale, Yaw + yaw, IsRound);

    public bool IsWithin(float distance, Vector2 point)
    {
        var offset = point - Center;
        if (offset.Length() > Size.Length() / 2 + distance)
            return false;
        return IsRound
            ? offset.Length() < Size.X / 2 + distance
            : Vector2.Max(Vector2.Abs(Turn(offset, -Yaw)) - Size / 2, Vector2.Zero).Length() <= distance;
    }

    public void Block(NavigationBaker baker)
    {
        if (IsRound)
            baker.Post(Center, Size.X / 2);
        else
            baker.Block(Corners);
    }

    public SceneObject ToCollider() =>
        new SceneObject("Solid")
            .At(Center.x0y())
            .Turned(0, Yaw, 0)
            .With(
                IsRound
                    ? new CapsuleCollider { Radius = Size.X / 2, Height = 2 * Height + Size.X }
                    : new BoxCollider { Size = new Vector3(Size.X, 2 * Height, Size.Y) }
            );

    /// <summary>A box's corners, in turn round it.</summary>
    public Vector2[] Corners => [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)];

    private Vector2 Corner(int x, int z) => Center + Turn(Size * new Vector2(x, z) / 2, Yaw);

    /// <summary>Turns a point about the origin as a yaw turns the world about y.</summary>
    private static Vector2 Turn(Vector2 point, float yaw)
    {
        var (sin, cos) = MathF.SinCos(yaw * Scalar.DegreesToRadians);
        return new Vector2(point.X * cos + point.Y * sin, point.Y * cos - point.X * sin);
    }
}
