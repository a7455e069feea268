namespace Content.Hero;

/// <summary>Strikes sparks where a laser ends, for as long as it shines.</summary>
internal sealed class LaserSparks(LineRenderer laser, ParticleSystem sparks) : Component
{
    private const float SparksPerSecond = 32;

    protected override void OnLateUpdate()
    {
        sparks.RateOverTime = laser.Enabled ? SparksPerSecond : 0;
        if (laser.Enabled)
            (Transform.Position, Transform.Rotation) = (laser.Positions[^1], Quaternion.Identity);
    }
}
