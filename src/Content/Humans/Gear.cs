/*
 * Makes the meshes for what humans hold and wear, in a palette that the drone, the figures and the
 * hats share. Figure.Sculpt turns a tool forward by GripAngle and moves it to the end of the arm,
 * so tools are modelled with the hand at the origin. Worn pieces are added to the torso before it
 * is widened by Girth, and so grow with it.
 */
using Content.Models;
using static Content.Models.Blocks;
using static Content.Models.Rounds;

namespace Content.Humans;

/// <summary>The colours that all humans' things share.</summary>
internal static class Dyes
{
    public static readonly Color White = Color.Hex(0xf7f9ff);
    public static readonly Color Dark = Color.Hex(0x2a3152);
    public static readonly Color Steel = Color.Hex(0xaab6d3);
    public static readonly Color Wood = Color.Hex(0xa86a3a);
    public static readonly Color Gold = Color.Hex(0xffc93c);
    public static readonly Color Red = Color.Hex(0xf0453f);
    public static readonly Color Purple = Color.Hex(0xb44cff);
    public static readonly Color Spark = Color.Hex(0x7df3ff);
    public static readonly Color Fair = Color.Hex(0xffd2a8);
    public static readonly Color Tan = Color.Hex(0xe8a874);
    public static readonly Color Brown = Color.Hex(0xa96c44);
}

/// <summary>What a human holds, gripped at the origin and pointing up, and what it wears, measured from the hips.</summary>
internal static class Gear
{
    /// <summary>
    /// The pan is built lying flat and then stood upright. The egg's discs are at 0.09 and 0.1,
    /// above the pan's top at 0.08, so that no two surfaces share a plane.
    /// </summary>
    public static Mesh FryingPan() =>
        Handle(0.5f, Dyes.Wood)
        + (
            Cylinder(0.34f, 0.08f, Dyes.Dark, 7)
            + Disc(0.2f, Dyes.White, 6).At(0, 0.09f, 0)
            + Disc(0.09f, Dyes.Gold, 5).At(0, 0.1f, 0)
        )
            .Turned(-90, 0, 0)
            .At(0, 0.75f, 0);

    public static Mesh Pitchfork() =>
        Handle(0.95f, Dyes.Wood)
        + Box(0.5f, 0.09f, 0.09f, Dyes.Steel).At(0, 0.9f, 0)
        + Cone(0.07f, 0.5f, Dyes.Steel, 3).At(0, 0.95f, 0).Row(3, 0.2f, 0, 0);

    /// <summary>
    /// The head grows from its base, so after the turn it is pulled back by half its length of 0.66
    /// to centre it on the handle.
    /// </summary>
    public static Mesh Mallet() =>
        Handle(0.8f, Dyes.Wood)
        + Cylinder(0.25f, 0.66f, Dyes.Wood.Lighter(0.4f), 6).Turned(90, 0, 0).At(0, 0.9f, -0.33f);

    public static Mesh Baton() =>
        Handle(0.3f, Dyes.Dark) + Box(0.17f, 0.7f, 0.17f, Dyes.Red).Glowing(0.5f).At(0, 0.3f, 0);

    public static Mesh Wrench() =>
        Handle(0.75f, Dyes.Red)
        + Box(0.56f, 0.2f, 0.16f, Dyes.Steel).At(0, 0.7f, 0)
        + Taper(0.18f, 0.16f, 0.1f, 0.16f, 0.3f, Dyes.Steel).At(0.19f, 0.9f, 0).Mirrored();

    public static Mesh Sceptre(Color orb) => Handle(0.85f, Dyes.Gold) + Ball(0.24f, orb, 6).Glowing(0.5f).At(0, 1, 0);

    public static Mesh Anchor() =>
        Handle(1.05f, Dyes.Steel)
        + Sweeps
            .Tube(0.1f, 0.03f, Dyes.Steel, 4, new(0, 1.1f, 0), new(0.32f, 0.98f, 0), new(0.46f, 0.62f, 0))
            .Mirrored();

    /// <summary>
    /// The turn cancels Figure.GripAngle, which keeps the flask upright in a hanging hand; the 70
    /// here has to follow that constant.
    /// </summary>
    public static Mesh Flask() =>
        Lathe(Dyes.Purple, 6, (0, 0), (0.26f, 0), (0.08f, 0.34f), (0.1f, 0.5f), (0, 0.5f))
            .Glowing(0.6f)
            .Turned(-70, 0, 0);

    /// <summary>
    /// Moved before it is turned, so that the offset still points straight down from the hand once
    /// the grip's lean is cancelled.
    /// </summary>
    public static Mesh Pail() =>
        (Lathe(Dyes.Steel, 6, (0, 0), (0.16f, 0), (0.23f, 0.3f)) + Disc(0.23f, Dyes.White, 6).At(0, 0.3f, 0))
            .At(0.08f, -0.36f, 0)
            .Turned(-Figure.GripAngle, 0, 0);

    /// <summary>
    /// Undoes half of the grip's 70 degrees, leaving the cone leaning forward by 35.
    /// </summary>
    public static Mesh IceCream() =>
        (Cone(0.02f, 0.13f, 0.34f, Dyes.Tan, 5) + Ball(0.17f, Color.Hex(0xff8fc0), 5).At(0, 0.42f, 0)).Turned(
            -35,
            0,
            0
        );

    public static Mesh Backpack(Color color) => Taper(0.56f, 0.34f, 0.48f, 0.26f, 0.56f, color).At(0, 0.08f, -0.42f);

    public static Mesh Battery() =>
        Backpack(Dyes.Dark) + Cylinder(0.12f, 0.3f, Dyes.Spark, 5).Glowing().At(0.15f, 0.55f, -0.5f).Mirrored();

    public static Mesh Cog() =>
        Sweeps.Extrusion(0.14f, Dyes.Gold, Outlines.Star(6, 0.5f, 0.33f)).Turned(20, 0, 0).At(0, 0.4f, -0.48f);

    public static Mesh Cape(Color color) =>
        Taper(1, 0.08f, 0.5f, 0.08f, 1, color).Turned(20, 0, 0).At(0, -0.28f, -0.62f);

    public static Mesh Apron(Color color) =>
        Taper(0.5f, 0.1f, 0.3f, 0.1f, 0.58f, color).Turned(-8, 0, 0).At(0, -0.06f, 0.36f);

    /// <summary>
    /// Stands 0.02 to 0.03 clear of the shirt, and has the shirt's seven sides so that their facets
    /// line up.
    /// </summary>
    public static Mesh Belt(Color color) => Lathe(color, 7, (0.385f, 0.2f), (0.36f, 0.38f));

    /// <summary>
    /// The top edge, 0.34 wide, lies just inside the shirt, which is about 0.35 there, so the waist
    /// shows no gap.
    /// </summary>
    public static Mesh Skirt(Color color) => Lathe(color, 7, (0.52f, -0.22f), (0.34f, 0.26f));

    public static Mesh Shards(Color color) =>
        Cone(0.16f, 0.7f, color, 4).Turned(-40, 0, -40).At(0.14f, 0.4f, -0.15f).Mirrored().Flat().Glowing(0.4f);

    public static Mesh Propeller(Color color, float span) =>
        Box(span, 0.04f, span / 6, color) + Cone(0.06f, 0.2f, Dyes.Dark, 4).At(0, -0.08f, 0);

    /// <summary>
    /// The length counts from the hand upwards, and another 0.15 sticks out below: a handle of 0.5
    /// is a box of 0.65 from -0.15 to 0.5.
    /// </summary>
    private static Mesh Handle(float length, Color color) => Box(0.1f, length + 0.15f, 0.1f, color).At(0, -0.15f, 0);
}
