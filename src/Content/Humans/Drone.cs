/*
 * Models a drone as one body mesh with four rotors as separate joints. Build lists the body first
 * and the rotors after it, the order in which Manners.Drone receives them.
 */
using Content.Models;
using static Content.Models.Rounds;

namespace Content.Humans;

/// <summary>A one-eyed flying camera with four rotors.</summary>
internal sealed record Drone(Color Paint) : HumanLook
{
    /// <summary>
    /// Applied to x and z alike, so a rotor sits 0.72 * √2 ≈ 1.02 from the middle.
    /// </summary>
    private const float Span = 0.72f;

    private Mesh? _hull;

    private static Mesh Rotor => field ??= Gear.Propeller(Dyes.White, 0.8f);

    public override bool Flies => true;
    public override (float Grip, float Marks) Heights => (0.8f, 2);

    public override Puppet Build()
    {
        var body = (_hull ??= Hull()).ToObject("Body").At(0, Heights.Grip, 0);
        // Runs lazily and creates objects, so it must be enumerated just once, as the spread below
        // does.
        var rotors = Enumerable
            .Range(0, 4)
            .Select(i => Part(body, "Rotor", Rotor, Quaternion.Euler(0, 90 * i, 0) * new Vector3(Span, 0.3f, Span)));
        return new Puppet(body, [body.Transform, .. rotors], Manners.Drone);
    }

    private Mesh Hull()
    {
        var shell =
            Lathe(Dyes.White, 10, (0, -0.4f), (0.42f, -0.3f), (0.6f, 0))
            + Dome(0.6f, Paint, 10).Scaled(1, 0.8f, 1)
            + Ball(0.11f, Dyes.Red, 5).Glowing().At(0, 0.52f, -0.1f);
        var eye = Cylinder(0.25f, 0.24f, Dyes.Dark, 8) + Dome(0.16f, Dyes.Spark, 6).Glowing().At(0, 0.2f, 0);
        // Modelled for one corner; Around(4) repeats it at the quarter turns that Build uses for
        // the rotors.
        var boom =
            Blocks.Beam(new(0.3f, 0, 0.3f), new(Span, 0.1f, Span), 0.13f, Dyes.Dark)
            + Cone(0.1f, 0.17f, 0.28f, Paint, 6).At(Span, -0.04f, Span);
        return shell.Glossy() + eye.Turned(72, 0, 0).At(0, 0.08f, 0.42f) + boom.Around(4);
    }
}
