namespace Engine.Particles;

/// <summary>One particle as it is born.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Lifetime, Color Color);

/// <summary>A value picked evenly between two ends. A single number or a pair converts to it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Pick(Random dice) => float.Lerp(Min, Max, dice.NextSingle());
}
