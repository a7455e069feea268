using Content.Models;

namespace Content.Effects;

/// <summary>What particles are made of. Each is white, about a unit across and only a few triangles.</summary>
public static class ParticleMeshes
{
    public static Mesh Puff => field ??= Rounds.Ball(0.5f, Color.White, 6).Glowing(0.5f);

    public static Mesh Star =>
        field ??= Sweeps.Extrusion(0.18f, Color.White, Outlines.Star(5, 0.55f, 0.26f)).Glowing(0.7f);

    public static Mesh Confetti =>
        field ??= Rounds.Disc(0.6f, Color.White, 4).Scaled(1, 1, 0.6f).TwoSided().Glowing(0.6f);

    /// <summary>A cartoon bone, such as a dog would bury.</summary>
    public static Mesh Bone =>
        field ??= (
            Rounds.Cylinder(0.1f, 0.8f, Color.White, 5).At(0, -0.4f, 0)
            + Rounds.Ball(0.16f, Color.White, 5).At(0.11f, 0, 0).Mirrored().Row(2, 0, 0.84f, 0)
        ).Glowing(0.4f);
}
