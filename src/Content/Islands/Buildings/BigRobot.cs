/*
 * Models the robot in two parts: Walls is the fixed body with one arm, and Build adds what stays
 * separate, namely the moving head, the other arm, the hovering mark and the quest component.
 * These must meet the body, so both parts use the same Shoulder and the same half-unit shift
 * forward.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>The ship's old captain, who sits by the road, an arm short, and knows the way home.</summary>
internal static class BigRobot
{
    private static readonly Vector3 Shoulder = new(2.1f, 3.7f, 0);

    /// <summary>
    /// Writes joint 0 only, the head, which is the one transform that Build gives the Animator.
    /// </summary>
    private static readonly AnimationState LookAbout = new(nameof(LookAbout), (joints, time, _) =>
        joints[0].Turn = new Vector3(3 * MathF.Sin(time * 1.1f), 16 * MathF.Sin(time * 0.6f), 0)
    );

    /// <summary>
    /// Made anew on each read, unlike Arm and Head. One leg is modelled at x = 1.3 and mirrored for
    /// its pair, but the arm is merely flipped by the scale of -1, so the shoulder on the positive
    /// side stays bare for the arm from Build.
    /// </summary>
    public static Piece Walls =>
        Piece.Block(
            5.4f,
            4,
            (
                BevelledBox(3.8f, 3.5f, 2.6f, Hull, 0.6f).Grounded().At(0, 0.8f, 0.5f)
                + BevelledBox(3.2f, 1.1f, 2.4f, Iron, 0.3f).At(0, 0, 0.5f)
                + BevelledBox(3.9f, 0.5f, 2.7f, Orange, 0.2f).At(0, 1.2f, 0.5f)
                + Wheel(0.85f, 0.3f, Iron, 12).At(0, 2.9f, -0.8f)
                + Wheel(0.6f, 0.36f, Cyan, 12).Glowing().At(0, 2.9f, -0.8f)
                + (
                    Wheel(0.55f, 2, Steel, 8).At(0, 0.55f, 0)
                    + BevelledBox(1.3f, 1.7f, 0.7f, Orange, 0.25f).At(0, 0, -1)
                )
                    .Turned(0, -14, 0)
                    .At(1.3f, 0, -0.7f)
                    .Mirrored()
                + Timber(0.5f, 4.4f, Soot, 8).At(0, Shoulder.Y, 0.5f)
                + Arm.At(Shoulder + Vector3.Forward * 0.5f).Scaled(-1, 1, 1)
            ).Glossy(0.7f)
        );

    /// <summary>
    /// The shoulder ball is centred on the origin, so the arm turns about its joint wherever it is
    /// hung.
    /// </summary>
    private static Mesh Arm =>
        field ??= (
            Ball(0.8f, Orange, 9)
            + Tube(0.42f, Steel, 7, new(0.2f, 0, 0), new(0.8f, -1.3f, -0.2f), new(0.7f, -2.2f, -1.1f))
            + Ball(0.52f, Iron, 7).At(0.8f, -1.3f, -0.2f)
            + BevelledBox(1.1f, 1, 1.1f, Hull, 0.3f).At(0.7f, -3, -1.3f)
        ).Glossy(0.7f);

    /// <summary>
    /// The 16-degree tilt is part of the mesh, so LookAbout's turns come on top of it.
    /// </summary>
    private static Mesh Head =>
        field ??= (
            BevelledBox(2.7f, 1.9f, 2.1f, Hull, 0.5f)
            + BevelledBox(2.1f, 1, 0.3f, Iron, 0.14f).At(0, 0.45f, -1)
            + Wheel(0.28f, 0.1f, Cyan, 8).Glowing().At(0.5f, 0.95f, -1.17f).Mirrored()
            + Timber(0.45f, 3.1f, Orange, 8).At(0, 0.95f, 0)
            + Cylinder(0.07f, 0.9f, Iron, 4).At(0, 1.9f, 0)
            + Ball(0.24f, Red, 6).Glowing(0.6f).At(0, 2.85f, 0)
        )
            .Glossy(0.7f)
            .Turned(16, 0, 0);

    public static SceneObject Build()
    {
        var body = Frontage.Behind + Vector3.Forward * 0.5f;
        // 4.3 is the top of the hull, a base of 0.8 plus a height of 3.5, so a taller body needs
        // the head raised too.
        var head = Head.ToObject("Head", Shadow.None).At(body + Vector3.Up * 4.3f);
        var arm = Arm.ToObject("Arm");
        var exclamation = Ambience.Hovering(Emblems.Exclamation).At(body + new Vector3(2.6f, 6.2f, 0));
        return Frontage
            .At("Big Robot", Places.BigRobot, Yellow, out var zone, out var buttonPoint)
            .Holding(head, exclamation, new SceneObject("Shoulder").At(body + Shoulder).Holding(arm))
            .With(
                new Animator([head.Transform], LookAbout),
                new BuildingMainQuest
                {
                    Type = EBuilding.MainQuest,
                    Zone = zone,
                    EnterButtonPoint = buttonPoint,
                    Part3 = arm.Object,
                    Exclamation = exclamation,
                }
            );
    }
}
