/*
 * Makes the moving extras of an island: floating and hovering models, rotors, smoke and puffs of
 * dust. Afloat and Hovering go through Animated, which joins a mesh to one of two motions. The
 * motions work out the whole pose from the time and keep nothing between frames, so one instance
 * of each can serve many objects.
 */
using Content.Effects;
using Content.Models;

namespace Content.Islands;

/// <summary>The small movements that keep an island from looking like a painting.</summary>
internal static class Ambience
{
    private static readonly AnimationState Bob = new(nameof(Bob), (joints, time, animator) =>
    {
        // The x position shifts the phase, so that things afloat at different places do not bob in
        // step.
        var swell = time * 1.4f + animator.Transform.Position.X;
        joints[0].Shift = Vector3.Up * 0.09f * MathF.Sin(swell);
        joints[0].Turn = new Vector3(3 * MathF.Cos(swell * 0.8f), 0, 1.5f * MathF.Sin(swell * 1.1f));
    });

    private static readonly AnimationState Hover = new(nameof(Hover), (joints, time, _) =>
    {
        // At 2.4 against 1.2, it rises and falls twice for each full swing of 22 degrees to either
        // side.
        joints[0].Shift = Vector3.Up * 0.18f * MathF.Sin(time * 2.4f);
        joints[0].Turn = Vector3.Up * 22 * MathF.Sin(time * 1.2f);
    });

    public static SceneObject Afloat(Mesh mesh, float x, float z, float yaw = 0) =>
        Animated("Afloat", mesh, Bob).At(x, Shore.SeaLevel, z).Turned(0, yaw, 0);

    public static SceneObject Hovering(Mesh mesh) => Animated("Sign", mesh, Hover);

    /// <summary>Turns about z, as seen by the camera.</summary>
    public static MeshRenderer Spinning(Mesh mesh, float degreesPerSecond) =>
        mesh.ToObject("Rotor").With(new SimpleRotator { Speed = degreesPerSecond });

    /// <summary>
    /// Size scales the puffs and the circle they start from, but not their speed or lifetime.
    /// </summary>
    public static SceneObject Smoke(Color color, float size) =>
        new SceneObject("Smoke").With(
            new ParticleSystem
            {
                Mesh = ParticleMeshes.Puff,
                Loops = true,
                PlaysOnEnable = true,
                RateOverTime = 2.4f,
                Shape = new() { Radius = 0.15f * size, Angle = (0, 12) },
                StartSpeed = (1.1f, 1.6f),
                StartSize = (0.7f * size, 1.2f * size),
                StartLifetime = (2, 2.8f),
                StartColor = new(color, color.Lighter(0.3f)),
                Spin = (10, 40),
            }
        );

    /// <summary>One cloud of dust, when it is played.</summary>
    public static PooledParticleFx Puff(Color color)
    {
        var cloud = new ParticleSystem
        {
            Mesh = ParticleMeshes.Puff,
            Duration = 0.1f,
            Burst = 8,
            Shape = new() { Radius = 0.5f, Angle = (30, 80) },
            StartSpeed = (5, 8),
            StartSize = (0.6f, 1),
            StartLifetime = (0.35f, 0.6f),
            StartColor = new(color),
            Drag = 5,
        };
        // The effect refers to the very system that the object carries, so the two must stay the
        // same instance.
        return new SceneObject("Puff").At(0, 0.5f, 0).With(cloud).Add(new PooledParticleFx { PS = cloud });
    }

    /// <summary>
    /// The motion moves the child model and not the object itself, so a caller's At and Turned
    /// still hold while it plays.
    /// </summary>
    private static SceneObject Animated(string name, Mesh mesh, AnimationState motion) =>
        new SceneObject(name)
            .Holding(mesh.ToObject("Model").As(out var model))
            .With(new Animator([model.Transform], motion));
}
