/*
 * Models the rocket on its pad, the gantry beside it and a dish antenna, and sets up the rocket as
 * a building. Two cables run over the ground from beneath the rocket, one to the control panel and
 * one to AntennaPlace. Both are held by the rocket's plot and also wrapped as ropes for its
 * building component, so it acts on the very lines that are seen. The pieces, the cables and the
 * plot all take their position from Places.Rocket and must move together.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>The rocket and its gantry, with cables to the control panel and to the antenna.</summary>
internal static class LaunchPad
{
    public static readonly Vector2 AntennaPlace = Places.Rocket + new Vector2(7, 15);

    /// <summary>
    /// Walls shifts its whole model one unit back from the usual middle. This adds the same shift,
    /// so that the cables start under the rocket.
    /// </summary>
    private static readonly Vector3 Middle = Frontage.Behind + Vector3.Forward;

    /// <summary>
    /// The footprints are not moved by the At that shifts the mesh, so they include the shift
    /// themselves: the gantry at z 1.2 is blocked at 1.2 + 1 = 2.2. The ring lies 0.01 above the
    /// pad so the two surfaces don't flicker. Its sine changes sign 16 times round the circle,
    /// which gives each of the 16 segments one colour, yellow and soot by turns.
    /// </summary>
    public static Piece Walls =>
        new(
            (
                Cone(3.2f, 3, 0.5f, Iron, 16)
                + Ring(2.5f, 2.9f, Yellow, 16)
                    .PaintedFaces(p => MathF.Sin(8 * MathF.Atan2(p.X, p.Z)) > 0 ? Yellow : Soot)
                    .At(0, 0.51f, 0)
                + Rocket.At(0, 0.5f, 0)
                + Gantry.At(3, 0, 1.2f)
            ).At(0, 0, 1),
            Footprint.Circle(new(0, 1), 3.1f),
            Footprint.Box(new(3, 2.2f), 1.4f, 1.4f)
        );

    /// <summary>
    /// The dish, its rim and its feed are joined upright and then tipped as one, so they stay
    /// aligned. They sit at 3.1, the top of the mast: 0.5 of base plus 2.6. The bowl is an open
    /// sheet, hence two-sided.
    /// </summary>
    public static Piece Antenna =>
        Piece.Round(
            1.4f,
            Cone(1.4f, 1.2f, 0.5f, Concrete, 8)
                + Cone(0.7f, 0.3f, 2.6f, Steel, 6).At(0, 0.5f, 0)
                + (
                    Lathe(Hull, 12, (0, 0), (1.2f, 0.25f), (2.1f, 0.9f)).TwoSided()
                    + Torus(2.1f, 0.1f, Red, 12, 4).At(0, 0.9f, 0)
                    + Cylinder(0.07f, 1.7f, Iron, 4)
                    + Ball(0.22f, Red, 6).Glowing().At(0, 1.8f, 0)
                )
                    .Turned(-30, 0, 28)
                    .At(0, 3.1f, 0)
        );

    /// <summary>
    /// The profile is radius and height, and ends at radius 0 to close the nose. The colour limits
    /// repeat heights from that profile, so the bands end on its edges: a face at 3.5 is orange,
    /// one at 7 is red. The porthole's glass is 0.06 deeper than its frame and so shows in front of
    /// it.
    /// </summary>
    private static Mesh Rocket =>
        (
            Lathe(
                    Hull,
                    14,
                    (0.9f, 0.8f),
                    (1.35f, 1.8f),
                    (1.55f, 3.2f),
                    (1.55f, 3.8f),
                    (1.5f, 5.2f),
                    (1.2f, 6.6f),
                    (0.7f, 7.7f),
                    (0, 8.7f)
                )
                .PaintedFaces(p =>
                    p.Y > 6.6f ? Red
                    : p.Y is > 3.2f and < 3.8f ? Orange
                    : Hull
                )
            + Cone(1, 0.6f, 0.8f, Steel).At(0, 0.1f, 0)
            + Extrusion(0.25f, Red, Outlines.Points((1.1f, 1.2f), (2.1f, 0), (2.6f, 0), (2.4f, 1.8f), (1.4f, 3.2f)))
                .Turned(0, 45, 0)
                .Around(4)
            + Wheel(0.7f, 0.4f, Iron, 12).At(0, 5.2f, -1.36f)
            + Wheel(0.5f, 0.46f, Cyan, 12).Glowing(0.7f).At(0, 5.2f, -1.36f)
        ).Glossy();

    /// <summary>
    /// Row spreads its copies around the middle, so five tiers of 1.3 need a lift of 2 * 1.3 = 2.6
    /// to start at the ground. The two decks come out at 3.9 and 6.5, level with tier joints.
    /// </summary>
    private static Mesh Gantry =>
        Box(0.16f, 6.6f, 0.16f, Yellow).At(0.55f, 0, 0.55f).Around(4)
        + Beam(new(-0.55f, 0, -0.55f), new(0.55f, 1.3f, -0.55f), 0.1f, Orange)
            .Around(4)
            .Row(5, 0, 1.3f, 0)
            .At(0, 2.6f, 0)
        + Box(2.4f, 0.16f, 1.3f, Iron).Row(2, 0, 2.6f, 0).At(-0.5f, 5.2f, 0);

    public static SceneObject Build()
    {
        var (toPanel, toAntenna) = (Cable(Places.ControlPanelPlinth), Cable(AntennaPlace));
        return Frontage
            .At("Rocket", Places.Rocket, Orange, out var zone, out var buttonPoint)
            .Holding(toPanel, toAntenna)
            .With(
                new BuildingRocket
                {
                    Type = EBuilding.Rocket,
                    Zone = zone,
                    EnterButtonPoint = buttonPoint,
                    ToControlPanelRope = new(toPanel),
                    ToAntennaRope = new(toAntenna),
                }
            );
    }

    private static LineRenderer Cable(Vector2 end)
    {
        // Both ends are map positions, held at 0.14 so that the cable lies flat just above the
        // ground.
        var (from, to) = ((Places.Rocket.x0y() + Middle).WithY(0.14f), end.x0y().WithY(0.14f));
        // A level vector of length 1, square to the cable. Added at 40% and taken away at 70%, it
        // makes a lazy S: a cable 10 long bends by 1 at 4, then by 1 the other way at 7. The ends
        // must differ, or there is no direction to bend across.
        var slack = Vector3.Cross(Vector3.Up, to - from).Normalized;
        return new SceneObject("Cable").Add(
            new LineRenderer
            {
                Positions = Outlines.Spline(
                    6,
                    from,
                    Vector3.Lerp(from, to, 0.4f) + slack,
                    Vector3.Lerp(from, to, 0.7f) - slack,
                    to
                ),
                Width = 0.3f,
                LiesLevel = true,
                SharedMaterial = new Material { Pattern = LinePattern.Dashes, Shading = Shading.Unlit },
            }
        );
    }
}
