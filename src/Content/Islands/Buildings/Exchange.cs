/*
 * Models a small bank and sets it up as a building that opens a screen. The walls are a still
 * piece which the landscape erects at Places.Exchanger, while the scales are an object of their
 * own because they move. Both sides must keep to the same place and to Frontage.Behind, or the
 * scales would part from the roof.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;

namespace Content.Islands;

/// <summary>A little bank with a pair of scales on its roof: meat on one side, a gem on the other.</summary>
internal static class Exchange
{
    /// <summary>
    /// Rocks the beam 9 to either side, a full swing taking 2π / 1.3, about 4.8 seconds. Joint 0 is
    /// the scales' transform, the only one Build hands to the animator.
    /// </summary>
    private static readonly AnimationState Weigh = new(nameof(Weigh), (joints, time, _) =>
        joints[0].Turn = Vector3.Forward * 9 * MathF.Sin(time * 1.3f)
    );

    public static Piece Walls =>
        Piece.Block(
            5.2f,
            4,
            BevelledBox(5.2f, 0.35f, 4, Stone)
                + Box(4.4f, 3, 2.8f, Purple.Lighter(0.45f)).Grounded().At(0, 0, 0.4f)
                + Cylinder(0.26f, 2.7f, Hull, 8).Row(4, 1.35f, 0, 0).At(0, 0.3f, -1.55f)
                + Doorway(Yellow, 0.9f).At(0, 0.35f, -1)
                + BevelledBox(5.3f, 0.4f, 4, Hull).At(0, 3, 0)
                + Taper(4.9f, 3.6f, 3, 1.8f, 0.7f, Purple).At(0, 3.4f, 0)
                + Cone(0.5f, 0.14f, 1.6f, Yellow, 8).Glossy().At(0, 4.1f, 0)
        );

    private static Mesh Scales =>
        field ??=
            (
                Timber(0.11f, 3.6f, Yellow)
                + Ball(0.28f, Yellow, 7)
                + Cone(0.2f, 0.85f, 0.3f, Yellow).At(1.8f, 0, 0).Mirrored()
            ).Glossy()
            + Emblems.Meat.Scaled(0.8f).At(-1.7f, 0.9f, 0)
            + Emblems.Gem.Scaled(0.8f).At(1.8f, 1, 0);

    /// <summary>
    /// The spire in Walls starts at 4.1 and is 1.6 tall, so a height of 5.7 rests the beam on its
    /// tip.
    /// </summary>
    public static SceneObject Build() =>
        Frontage
            .Simple(EBuilding.Exchanger, "Exchange", Places.Exchanger, Palette.Gem)
            .Holding(Scales.ToObject("Scales").At(Frontage.Behind + Vector3.Up * 5.7f).As(out var scales))
            .With(new Animator([scales.Transform], Weigh));
}
