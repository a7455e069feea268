namespace Game.Props;

/// <summary>A prop that is knocked into the air in one piece.</summary>
public sealed class Jumpable : PropBase
{
    /// <summary>Off until it is knocked.</summary>
    public required Collider Collider { get; init; }
    public required Collider Trigger { get; init; }
    public PooledParticleFx? ParticleFx { get; init; }

    public override void OnTriggerEnter(Collider other)
    {
        // In flight it passes through zones, which report it too.
        if (!Trigger.Enabled)
            return;
        (Trigger.Enabled, Collider.Enabled) = (false, true);
        var direction = Quaternion.Euler(Wobble * Config.JumpMaxAngle) * Vector3.Up;
        Fling(Object, direction * Rng.Range(Config.JumpVelocityImpulseRange.X, Config.JumpVelocityImpulseRange.Y));
        ShrinkAway(Object);
        ParticleFx?.Play();
    }

    protected override void OnFirstFrame() => Object.Layer = Layers.Destructibles;
}
