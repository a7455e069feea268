/*
 * Poses a human or a drone for one moment: a clip gets the joints, the time and the animator, and
 * works out angles in degrees and shifts afresh, keeping nothing between calls. Several clips
 * start from Stride and Arms, which overwrite whole turns, so finer changes to the body or an arm
 * must follow those calls.
 */
using static System.MathF;
using static Game.Human.HumanAnimator;

namespace Content.Humans;

/// <summary>The humans' clips. A limb swings forward with a negative x, and out to the right with a positive z.</summary>
internal static class Poses
{
    /// <summary>
    /// Serves both as the Strike state's Duration and as the last key of Blow, so it must stay
    /// above 0.3, the key before it.
    /// </summary>
    public const float StrikeDuration = 0.45f;

    private const int Body = 0;
    private const int Head = 1;
    private const int LeftArm = 2;
    private const int RightArm = 3;
    private const int LeftLeg = 4;
    private const int RightLeg = 5;
    private const int Rotor = 6;

    private static readonly Vector3 Brandished = new(-95, 0, 50);
    /// <summary>
    /// 0 is the weapon drawn back and 1 the blow struck: it waits until 0.05, strikes by 0.14,
    /// holds to 0.3 and recovers to 0.8.
    /// </summary>
    private static readonly Curve Blow = new(
        new(0, 0),
        new(0.05f, 0),
        new(0.14f, 1),
        new(0.3f, 1),
        new(StrikeDuration, 0.8f)
    );

    public static void Stand(Span<JointPose> joints, float time, Animator human)
    {
        var breath = Sin(time * 2.6f);
        joints[Body].Swell.Y = 0.025f * breath;
        // The gain of 1.8 with the clamp lets the head rest at 42 degrees on either side while the
        // sine is beyond about 0.56.
        joints[Head].Turn = new(-8, 42 * Math.Clamp(1.8f * Sin(time * 1.5f), -1, 1), 0);
        Arms(joints, raise: 4, spread: 16 + 3 * breath);
    }

    /// <summary>Its time runs with the human's speed. A brisk walk becomes a run with the weapon up.</summary>
    public static void Walk(Span<JointPose> joints, float time, Animator human)
    {
        // At speed 7.5 run is 0.5, so the body leans 10 degrees and, with a SpeedRate of 1, the
        // legs swing up to 45.6.
        var run = Scalar.InverseLerp(6, 9, human.GetFloat(Speed));
        var effort = 0.5f + 0.5f * Scalar.Clamp01(human.GetFloat(SpeedRate));
        var swing = Stride(joints, time * 2.3f, effort + 0.4f * run);
        joints[Body].Turn.X = 4 + 12 * run;
        joints[Head].Turn = new(-8 - 8 * run, 0, -4 * swing);
        Arms(joints, raise: 0, spread: 16, swing: 36 * swing);
        // Blends from the swing that Arms has just written, so it must come after that call; at a
        // run of 1 only Brandished is left.
        joints[RightArm].Turn = Vector3.Lerp(joints[RightArm].Turn, Brandished, run);
    }

    public static void Flail(Span<JointPose> joints, float time, Animator human)
    {
        Stride(joints, time * 19, human.GetFloat(SpeedRate) > 0 ? 1.4f : 0.6f);
        joints[Body].Turn.X = -6;
        joints[Head].Turn = new(-16, 24 * Sin(time * 13), 0);
        Arms(joints, raise: 10, spread: 128 + 20 * Sin(time * 24), swing: 18 * Sin(time * 17));
    }

    public static void Charge(Span<JointPose> joints, float time, Animator human)
    {
        var swing = Stride(joints, time * 18, human.GetFloat(SpeedRate) > 0 ? 1.3f : 0.4f);
        joints[Body].Turn.X = 14;
        joints[Head].Turn.X = -16;
        joints[LeftArm].Turn = new(45 * swing, 0, -24);
        joints[RightArm].Turn = Brandished + Vector3.UnitX * 18 * Sin(time * 14);
    }

    public static void Strike(Span<JointPose> joints, float time, Animator human)
    {
        var blow = Blow.Evaluate(time);
        joints[Body].Turn = Vector3.Lerp(new(-14, 25, 0), new(26, -25, 0), blow);
        // The hop peaks at time 0.1 and ends at 0.2; without the Min the sine would then turn
        // negative and sink the body.
        joints[Body].Shift = new(0, 0.3f * Sin(PI * Min(time / 0.2f, 1)), 0.3f * blow);
        joints[RightArm].Turn = new(float.Lerp(-170, -15, blow), 0, 14);
        joints[LeftArm].Turn = new(40 * blow, 0, -35);
        joints[LeftLeg].Turn.X = -50 * blow;
        joints[RightLeg].Turn.X = 15 * blow;
    }

    public static void Dangle(Span<JointPose> joints, float time, Animator human)
    {
        var kick = Sin(time * 22);
        joints[Body].Turn = new(35 + 12 * Sin(time * 8), 0, 18 * Sin(time * 11));
        joints[Head].Turn.X = -35;
        Arms(joints, raise: 30, spread: 75 + 25 * kick, swing: 25 * kick);
        joints[LeftLeg].Turn = new(-45 * kick, 0, -18);
        joints[RightLeg].Turn = new(45 * kick, 0, 18);
    }

    public static void Fly(Span<JointPose> joints, float time, Animator human)
    {
        var (sway, fright) = human.GetBool(IsPanic) ? (Sin(time * 20), 1) : (Sin(time * 4), 0);
        joints[Body].Shift.Y = 0.14f * Sin(time * 3);
        joints[Body].Turn = new(18, 0, 6 * Sin(time * 2));
        joints[Head].Turn.X = -14;
        Arms(joints, raise: 0, spread: 72 + (10 + 30 * fright) * sway);
        joints[LeftLeg].Turn.X = 18 + (14 + 26 * fright) * sway;
        joints[RightLeg].Turn.X = 18 - (14 + 26 * fright) * sway;
        joints[Rotor].Turn.Y = Whirl(time);
    }

    public static void Hover(Span<JointPose> joints, float time, Animator drone)
    {
        joints[Body].Shift.Y = 0.12f * Sin(time * 3.4f);
        joints[Body].Turn = new(8, 0, drone.GetBool(IsPanic) ? 16 * Sin(time * 20) : 5 * Sin(time * 2.3f));
        // In a drone, joint 0 is the body and the rest are rotors, each set 40 degrees on from the
        // one before.
        for (var rotor = 1; rotor < joints.Length; rotor++)
            joints[rotor].Turn.Y = Whirl(time) + 40 * rotor;
    }

    public static void Stall(Span<JointPose> joints, float time, Animator drone) =>
        joints[Body].Turn = new(28 * Sin(time * 12), 500 * time, 20);

    /// <summary>Steps and bounces; returns how far forward the left leg is.</summary>
    private static float Stride(Span<JointPose> joints, float phase, float effort)
    {
        var (swing, lift) = SinCos(phase);
        // Lift is the cosine, so the body is highest as the legs pass each other and lowest at
        // full stride, with two bounces to a cycle.
        joints[Body].Shift.Y = 0.11f * effort * Abs(lift);
        joints[Body].Turn = new Vector3(0, 7, 4) * (effort * swing);
        joints[LeftLeg].Turn.X = -38 * effort * swing;
        joints[RightLeg].Turn.X = 38 * effort * swing;
        return effort * swing;
    }

    private static void Arms(Span<JointPose> joints, float raise, float spread, float swing = 0)
    {
        // A positive swing takes the left arm back and the right one forward, against the legs in
        // Stride; raise brings both forward.
        joints[LeftArm].Turn = new(swing - raise, 0, -spread);
        joints[RightArm].Turn = new(-swing - raise, 0, spread);
    }

    /// <summary>
    /// Wrapped to stay below 360: at time 1 the 1300 degrees become 220.
    /// </summary>
    private static float Whirl(float time) => time * 1300 % 360;
}
