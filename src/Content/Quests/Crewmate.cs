/*
 * Models a little robot from simple solids and moves it by formula. Build hangs the head and arms
 * on the body and the eyes on the head, then gives their transforms to an Animator. Idle and Hurry
 * work from the time alone and reach each joint by its index, so the index constants and the array
 * in Build must keep the same order. Torso and Skull depend on the robot's paint, chassis or hat
 * and are cached for each robot, while EyePair and Arm are the same for all and are cached once.
 */
using Content.Models;
using static Content.Models.Blocks;
using static Content.Models.Rounds;

namespace Content.Quests;

/// <summary>What a little robot gets about on.</summary>
internal enum Chassis
{
    Wheel,
    Legs,
    Tracks,
    Jet,
}

/// <summary>A little robot with a screen for a face. It faces -z, and the camera.</summary>
internal sealed record Crewmate(string Name, Color Paint, Chassis Chassis, Mesh Hat)
{
    public static readonly Color Steel = Color.Hex(0x98a6cc);
    private static readonly Color Lamp = Color.Hex(0x3fe6ff);

    private const int Body = 0;
    private const int Head = 1;
    private const int Eyes = 2;
    private const int RightArm = 3;
    private const int LeftArm = 4;

    /// <summary>Looks about, blinks, and now and then waves.</summary>
    public static AnimationState Idle { get; } = new("Idle", static (joints, time, _) =>
        {
            // The clamp keeps the arm down until the sine passes 1/3 and gives the full wave from
            // 2/3 up, so the robot waves once in about 4.8 seconds and rests for more than half of
            // that.
            var wave = Scalar.Clamp01(3 * MathF.Sin(time * 1.3f) - 1);
            joints[Body].Shift.Y = 0.05f * MathF.Sin(time * 3);
            joints[Head].Turn = new Vector3(0, 16 * MathF.Sin(time * 0.8f), 5 * MathF.Sin(time * 1.7f));
            // The eyes are squashed for the first 0.12 seconds of every 3.2, which makes the
            // blink.
            joints[Eyes].Swell.Y = time % 3.2f < 0.12f ? -0.85f : 0;
            joints[RightArm].Turn.Z = wave * (115 + 22 * MathF.Sin(time * 11));
        });

    /// <summary>Hurries along with its arms flung out.</summary>
    public static AnimationState Hurry { get; } = new("Hurry", static (joints, time, _) =>
        {
            // The absolute value turns the swing into hops that never dip below the ground.
            joints[Body].Shift.Y = 0.2f * MathF.Abs(MathF.Sin(time * 12));
            // The robot faces -z, so a negative turn tips it forward.
            joints[Body].Turn.X = -14;
            // Both arms add the same swing to opposite angles, so one rises as the other sinks: at
            // the peak the right is at 100 and the left at -40.
            joints[RightArm].Turn.Z = 70 + 30 * MathF.Sin(time * 14);
            joints[LeftArm].Turn.Z = -70 + 30 * MathF.Sin(time * 14);
        });

    private Mesh Torso =>
        field ??=
            Undercarriage()
            + BevelledBox(1.2f, 0.95f, 0.9f, Paint, 0.2f).Glossy(0.6f).At(0, 0.65f, 0)
            + BevelledBox(0.66f, 0.42f, 0.1f, Palette.Paper, 0.04f).At(0, 0.9f, -0.45f)
            + Ball(0.08f, Palette.Alarm, 5).Glowing().At(0, 1.11f, -0.5f).Row(2, 0.28f, 0, 0)
            + Cylinder(0.2f, 0.2f, Steel, 6).At(0, 1.55f, 0);

    private Mesh Skull =>
        field ??=
            BevelledBox(1.55f, 1.1f, 1.05f, Paint, 0.24f).Glossy(0.6f)
            + BevelledBox(1.2f, 0.76f, 0.14f, Palette.Ink, 0.06f).At(0, 0.17f, -0.5f)
            + Box(0.3f, 0.06f, 0.04f, Lamp).Glowing().At(0, 0.28f, -0.58f)
            + Ball(0.17f, Steel, 6).At(0.8f, 0.55f, 0).Mirrored()
            + Hat.At(0, 1.08f, 0);

    private static Mesh EyePair =>
        field ??= Ball(0.15f, Lamp, 6).Scaled(1, 1.3f, 0.4f).Glowing().At(0.28f, 0, 0).Mirrored();

    /// <summary>
    /// Hung below its origin, so that a turn swings the arm from the shoulder and not about the
    /// hand.
    /// </summary>
    private static Mesh Arm =>
        field ??= (Cylinder(0.09f, 0.6f, Steel, 5) + Ball(0.2f, Palette.Paper, 6)).At(0, -0.6f, 0);

    /// <summary>The robot, known by the animator that plays these states on it.</summary>
    public Animator Build(params AnimationState[] states)
    {
        // The eyes are an object apart from the skull so that they can blink; -0.57 is the front
        // of the screen, whose middle is at -0.5 and whose depth is 0.14.
        var eyes = EyePair.ToObject("Eyes").At(0, 0.62f, -0.57f);
        // It looks up, at the player.
        var head = Skull.ToObject("Head").At(0, 1.7f, 0).Turned(20, 0, 0).Holding(eyes);
        var right = Arm.ToObject("Right Arm").At(0.64f, 1.4f, 0).Turned(0, 0, 22);
        var left = Arm.ToObject("Left Arm").At(-0.64f, 1.4f, 0).Turned(0, 0, -22);
        var body = Torso.ToObject("Body").Holding(head, right, left);
        Transform[] joints = [body.Transform, head.Transform, eyes.Transform, right.Transform, left.Transform];
        return new SceneObject(Name).Holding(body).With(new BlobShadow(1)).Add(new Animator(joints, states));
    }

    /// <summary>
    /// Solids stand on their origin, so the wheel, laid on its side, is shifted by half its width:
    /// 0.44 wide, moved 0.22. The last case draws the jet, and would also draw a chassis added
    /// without a case.
    /// </summary>
    private Mesh Undercarriage() =>
        Chassis switch
        {
            Chassis.Wheel => (Cylinder(0.42f, 0.44f, Palette.Ink) + Cylinder(0.2f, 0.56f, Steel, 6).At(0, -0.06f, 0))
                .Turned(0, 0, 90)
                .At(0.22f, 0.42f, 0),
            Chassis.Legs => (
                Cylinder(0.11f, 0.7f, Steel, 5) + BevelledBox(0.42f, 0.22f, 0.62f, Palette.Ink).At(0, 0, -0.1f)
            )
                .At(0.32f, 0, 0)
                .Mirrored(),
            Chassis.Tracks => BevelledBox(0.42f, 0.62f, 1.35f, Palette.Ink, 0.2f).At(0.55f, 0, 0).Mirrored()
                + Box(0.8f, 0.4f, 0.7f, Steel).At(0, 0.3f, 0),
            _ => Cone(0.42f, 0.3f, 0.2f, Steel).At(0, 0.5f, 0)
                + Cone(0.03f, 0.3f, 0.42f, Lamp, 6).Glowing().At(0, 0.1f, 0),
        };
}
