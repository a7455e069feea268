namespace Engine;

/// <summary>The one source of chance in a world, so that a seed replays it.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;
    private static Random _source = new(0);

    /// <summary>From 0 to 1, both possible.</summary>
    public static float Value => _source.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var angle = Range(0f, 360f);
            return new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var (height, angle) = (Range(-1f, 1f), Range(0f, 360f));
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(radius * Scalar.Cos(angle), height, radius * Scalar.Sin(angle));
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>From min up to but not including max; min when they are equal.</summary>
    public static int Range(int min, int max) => min <= max ? _source.Next(min, max) : _source.Next(max, min) + 1;

    /// <summary>From min to max, both possible.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    internal static void Seed(int seed) => _source = new Random(seed);
}
