/*
 * Models headwear around the middle of the head, so that Figure.Sculpt can add it to the head's
 * ball and raise both together. Many hats are built level and passed through Tilted, which lifts
 * them by 0.14 and then leans them back by 18 degrees; in that order they swing about the head's
 * middle. Others grow out of Hair, a dome with a lean of its own.
 */
using Content.Models;
using static Content.Models.Blocks;
using static Content.Models.Rounds;

namespace Content.Humans;

/// <summary>What sits on a head, whose middle is the origin. From the camera's height, the hat is the human.</summary>
internal static class Hats
{
    /// <summary>
    /// Comes to 0.47, which leaves 0.04 between hat and head so that the scalp does not poke
    /// through.
    /// </summary>
    private const float Fit = Figure.HeadRadius + 0.04f;
    private const int Sides = 8;

    /// <summary>
    /// Slightly wider than Fit, at 0.495, and turned back by 36 degrees to uncover the forehead.
    /// </summary>
    public static Mesh Hair(Color color) => Dome(Fit + 0.025f, color, 10).Turned(-36, 0, 0);

    public static Mesh Cap(Color color) =>
        Tilted(Dome(Fit, color, Sides) + Taper(0.6f, 0.4f, 0.5f, 0.36f, 0.06f, color.Darker(0.2f)).At(0, 0, 0.5f));

    /// <summary>
    /// The first turn takes the cap from 18 degrees back to 6 forward. The half turn makes that 6
    /// back, and the last turn adds 20, so it ends 26 degrees back with its peak behind.
    /// </summary>
    public static Mesh BackwardsCap(Color color) => Cap(color).Turned(24, 0, 0).Turned(0, 180, 0).Turned(-20, 0, 0);

    /// <summary>
    /// The white band is 0.04 wider than Fit, so it stands out as a rolled edge around the 0.47
    /// opening of the cap.
    /// </summary>
    public static Mesh Beanie(Color color) =>
        Tilted(
            Lathe(color, Sides, (Fit, 0.14f), (0.32f, 0.4f), (0, 0.52f))
                + Lathe(Dyes.White, Sides, (Fit + 0.04f, 0), (Fit + 0.04f, 0.15f), (0.4f, 0.17f))
                + Ball(0.15f, Dyes.White, 5).At(0, 0.58f, 0)
        );

    public static Mesh Pigtails(Color color) => Hair(color) + Ball(0.21f, color, 6).At(0.52f, 0.14f, -0.14f).Mirrored();

    public static Mesh PeakedCap(Color color) =>
        Tilted(
            Lathe(color, Sides, (Fit - 0.04f, 0), (Fit + 0.08f, 0.28f), (0, 0.42f))
                + Box(0.56f, 0.05f, 0.3f, Dyes.Dark).At(0, 0, 0.48f)
                + Box(0.16f, 0.14f, 0.06f, Dyes.White).At(0, 0.12f, 0.48f)
        );

    public static Mesh Toque() =>
        Tilted(Lathe(Dyes.White, Sides, (0.42f, 0), (0.36f, 0.34f), (0.54f, 0.48f), (0.48f, 0.7f), (0, 0.8f)));

    /// <summary>A crown on a round brim, with a band between them.</summary>
    public static Mesh Brimmed(Color color, Color band, float brim, float height, float curl = 0) =>
        Tilted(
            Lathe(color, Sides + 2, (0.3f, 0), (brim, curl), (0.38f, 0.08f))
                + Lathe(band, Sides, (0.41f, 0.04f), (0.39f, 0.2f))
                + Lathe(color, Sides, (0.39f, 0.2f), (0.35f, height), (0, height + 0.03f))
        );

    public static Mesh Headscarf(Color color) =>
        Hair(color) + Cone(0.04f, 0.17f, 0.36f, Dyes.White, 4).Turned(0, 0, -65).At(0, 0.46f, -0.05f).Mirrored();

    public static Mesh HardHat(Color color) =>
        Tilted(
                Lathe(color, Sides, (0.3f, 0), (0.6f, 0), (Fit, 0.08f), (0.34f, 0.32f), (0, 0.44f))
                    + Taper(0.14f, 0.8f, 0.12f, 0.36f, 0.26f, color.Lighter(0.35f)).At(0, 0.24f, 0)
            )
            .Glossy();

    /// <summary>With its goggles pushed up.</summary>
    public static Mesh Helmet(Color color, Color lenses) =>
        (
            Hair(color).Scaled(1.08f)
            + Cone(0.17f, 0.13f, 0.14f, lenses, 6).At(0, 0.47f, 0).Turned(42, 28, 0).Mirrored()
        ).Glossy();

    /// <summary>
    /// The rod runs from 0.4 to 0.9 and so ends in the middle of the bulb.
    /// </summary>
    public static Mesh Antenna(Color color, Color bulb) =>
        Hair(color) + Cone(0.06f, 0.5f, Dyes.Dark, 4).At(0, 0.4f, 0) + Ball(0.17f, bulb, 6).Glowing().At(0, 0.9f, 0);

    /// <summary>
    /// Five spikes stand 72 degrees apart; the turn by 36, half of that, puts a gap and not a spike
    /// over the face.
    /// </summary>
    public static Mesh Spikes(Color color) =>
        Hair(color)
        + (
            Cone(0.2f, 0.52f, color, 4).At(0, 0.3f, 0).Turned(58, 0, 0).Around(5)
            + Cone(0.2f, 0.5f, color, 4).At(0, 0.34f, 0)
        )
            .Turned(-26, 36, 0)
            .Flat();

    /// <summary>
    /// Six sides and six points, with the points starting at 0.22, just under the rim at 0.24, so
    /// that they grow out of it.
    /// </summary>
    public static Mesh Crown(Color color) =>
        Tilted(
            Lathe(color, 6, (0.4f, 0), (0.44f, 0.24f), (0.34f, 0.24f))
                + Cone(0.13f, 0.3f, color, 3).At(0, 0.22f, 0.36f).Around(6)
                + Dome(0.36f, Dyes.Red, 6).At(0, 0.1f, 0)
        );

    public static Mesh Tricorn(Color color) =>
        Tilted(
            Lathe(color, 3, (0.3f, 0), (0.88f, 0.26f), (0.3f, 0.12f)).Turned(0, 30, 0).Flat()
                + Dome(0.42f, Dyes.White, Sides).At(0, 0.08f, 0)
                + Cone(0.04f, 0.13f, 0.5f, Dyes.Red, 4).Turned(-30, 0, -25).At(0.2f, 0.3f, 0)
        );

    /// <summary>
    /// Encloses the whole head, 0.58 against 0.43, and so needs no tilt to show a face. The aerial
    /// is added after Glossy and stays matt.
    /// </summary>
    public static Mesh SpaceHelmet() =>
        (
            Ball(0.58f, Dyes.White, 10)
            + Dome(0.44f, Dyes.Gold, Sides).Scaled(1, 0.7f, 0.8f).Turned(80, 0, 0).At(0, 0.04f, 0.34f)
        ).Glossy() + Cone(0.05f, 0.6f, Dyes.Red, 4).At(0.4f, 0.3f, -0.1f);

    /// <summary>
    /// Uses the same origin as the hats, so it can be added to one with a plus; its middle lies at
    /// the chin.
    /// </summary>
    public static Mesh Beard(Color color) => Ball(0.36f, color, 7).Scaled(1.15f, 0.85f, 0.9f).At(0, -0.34f, 0.2f);

    /// <summary>Pushed back, so that the face shows from above.</summary>
    private static Mesh Tilted(Mesh hat) => hat.At(0, 0.14f, 0).Turned(-18, 0, 0);
}
