namespace Engine.Particles;

/// <summary>Particles are born on a level disc and fly off in a cone about its y axis.</summary>
public sealed record EmissionShape
{
    public Vector3 Position { get; set; }
    public Vector3 Scale { get; set; } = Vector3.One;
    public float Radius { get; set; }

    /// <summary>1 uses the whole disc and 0 only its rim.</summary>
    public float RadiusThickness { get; set; } = 1;

    /// <summary>Degrees from straight up, leaning outwards: 0 is a jet, 90 a ring, (0, 180) every way.</summary>
    public Between Angle { get; set; } = (0, 30);

    internal (Vector3 Position, Vector3 Direction) Pick(Random dice)
    {
        var bearing = dice.NextSingle() * 360;
        var outwards = new Vector3(Scalar.Sin(bearing), 0, Scalar.Cos(bearing));
        var distance = Radius * float.Lerp(1 - RadiusThickness, 1, MathF.Sqrt(dice.NextSingle()));
        var angle = Angle.Pick(dice);
        return (Position + outwards * distance * Scale, outwards * Scalar.Sin(angle) + Vector3.Up * Scalar.Cos(angle));
    }
}
