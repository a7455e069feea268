/*
 * Builds one "Bone" scene object carrying three particle systems that each fire a single short
 * burst, and adds the PooledParticleFx through which they are used. Gravity pulls down the bones
 * and the stars, while the puff has only drag.
 */
namespace Content.Effects;

/// <summary>The robot's happy burp as a human goes into the hold: a puff, stars, and a toy bone or two.</summary>
public static class BoneEffect
{
    public static PooledParticleFx Build()
    {
        var bones = new ParticleSystem
        {
            Mesh = ParticleMeshes.Bone,
            Duration = 0.1f,
            Burst = 2,
            Shape = new() { Angle = (12, 26) },
            StartSpeed = (10, 13),
            StartLifetime = (1.3f, 1.5f),
            StartColor = new(Color.Hex(0xfff6e2)),
            Gravity = 26,
            Spin = (300, 600),
        };
        var stars = new ParticleSystem
        {
            Mesh = ParticleMeshes.Star,
            Duration = 0.1f,
            Burst = 6,
            Shape = new() { Angle = (15, 45) },
            StartSpeed = (9, 14),
            StartSize = (0.45f, 0.75f),
            StartLifetime = (0.6f, 0.9f),
            StartColor = new(Color.Hex(0xffc93c), Color.Hex(0xfff07a)),
            Gravity = 14,
            Drag = 2,
            Spin = (120, 360),
        };
        var puff = new ParticleSystem
        {
            Mesh = ParticleMeshes.Puff,
            Duration = 0.1f,
            Burst = 6,
            Shape = new() { Radius = 0.4f, Angle = (20, 55) },
            StartSpeed = (7, 10),
            StartSize = (0.3f, 0.55f),
            StartLifetime = (0.35f, 0.55f),
            Drag = 5,
        };
        // The bones last longest, up to 1.5 seconds against 0.9 for the stars and 0.55 for the
        // puff, and they are the system handed over as PS.
        return new SceneObject("Bone").With(bones, stars, puff).Add(new PooledParticleFx { PS = bones });
    }
}
