/*
 * Emits specks at a rate picked by mode, and gives each one a path, speed and lifetime that bring
 * it to the nozzle. SetFrequency and SetColor affect the specks still to come; those in flight
 * keep what they were born with.
 */
namespace Game.Fx;

/// <summary>
/// SetFrequency matches the names and takes its rates from the config, so the numbers here don't
/// set the rate.
/// </summary>
public enum EFrequencyMode
{
    None = 0,
    Min = 5,
    Max = 10,
}

/// <summary>Specks that rise from a sector of the ground and end in the nozzle's mouth.</summary>
public sealed class DustParticles : Component
{
    [Inject]
    private readonly ParticlesConfig _particlesConfig = null!;

    private Color _colorMin = Color.White;
    private Color _colorMax = Color.White;
    private float _frequency;
    /// <summary>
    /// The part of a speck still owed. At 30 a second and frames of 0.016 s it grows by 0.48: the
    /// third frame reaches 1.44, emits one and carries 0.44 over.
    /// </summary>
    private float _count;

    public required ParticleSystem ParticleSystem { get; init; }
    public float SectorRange { get; init; }
    public float SectorAngle { get; init; }

    public void SetFrequency(EFrequencyMode mode) =>
        _frequency = mode switch
        {
            EFrequencyMode.Max => _particlesConfig.DotsFrequency,
            EFrequencyMode.Min => _particlesConfig.MinDotsFrequency,
            _ => 0,
        };

    public void SetColor(Color min, Color max) => (_colorMin, _colorMax) = (min, max);

    protected override void OnUpdate()
    {
        for (_count += _frequency * Time.DeltaTime; _count >= 1; _count--)
            ParticleSystem.Emit(NewDot(_particlesConfig));
    }

    private Particle NewDot(ParticlesConfig config)
    {
        // One roll sets both size and speed, in opposite directions: a bulk of 1 gives DotsSize.Y
        // with DotsSpeed.X, a bulk of 0 the reverse.
        var bulk = MathF.Pow(Rng.Value, config.DotsSizePow);
        var range = Rng.Range(config.DotsMinRadiusShare, 1) * SectorRange;
        var angle = config.DotsAngleMul * Utils.RandomPlusMinus1() * SectorAngle / 2;
        var start = new Vector3(range * Scalar.Sin(angle), -Transform.Position.Y, range * Scalar.Cos(angle));
        var way = Vector3.Right * Scalar.Sin(angle) * config.EntranceWidth - start;
        var speed = float.Lerp(config.DotsSpeed.X, config.DotsSpeed.Y, 1 - bulk);
        var size = float.Lerp(config.DotsSize.X, config.DotsSize.Y, bulk);
        var color = Color.Lerp(_colorMin, _colorMax, Rng.Value);
        // The lifetime is the way divided by the speed, so a speck ends as it arrives: 6 units at
        // 3 a second last 2 s. The speed must therefore not be zero.
        return new Particle(start, way.Normalized * speed, size, way.Length() / speed, color);
    }
}
