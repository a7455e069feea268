/*
 * Builds the robot's tentacles and legs out of the same parts: Chain makes a line of nested bones,
 * a Hose draws it, and a claw or foot rides at its end. Tentacles makes the arms of all stages up
 * front, leaves the stages inactive and hands their transforms to RobotHandsViewIK. Legs makes
 * four chains and hands them to LegsAnimator. The meshes are built on first use and then shared by
 * every limb.
 */
using Content.Models;
using static Content.Hero.RobotPaint;

namespace Content.Hero;

/// <summary>The robot's tentacles and legs.</summary>
internal static class Limbs
{
    /// <summary>The bearings of each stage's tentacles. The last has one for every tentacle that can be won.</summary>
    private static readonly float[][] StageBearings =
    [
        [70],
        [85, -85],
        [70, -70, 180],
        [60, -60, 125, -125],
        [45, -45, 75, -75, 105, -105, 135, -135, 165, -165],
    ];

    private static Mesh Socket =>
        field ??= Rounds
            .Lathe(Orange, 10, (0.5f, -0.3f), (0.5f, 0.1f), (0.42f, 0.22f), (0, 0.22f))
            .Turned(62, 0, 0)
            .Glossy();

    private static Mesh Palm =>
        field ??= (
            Rounds.Ball(0.34f, Orange, 8).Glossy()
            + Rounds.Ball(0.17f, Laser, 6).At(0, 0, 0.25f).Glowing()
            + Rounds.Torus(0.24f, 0.08f, Enamel, 8, 4).Turned(90, 0, 0).At(0, 0, -0.24f)
        );

    /// <summary>
    /// Starts near the origin and runs along +z, bowing out towards +y and coming back to 0.02 at
    /// its point. The joint therefore sits at the root, and turning it about x opens or closes the
    /// claw.
    /// </summary>
    private static Mesh Finger =>
        field ??= (
            Sweeps.Tube(0.12f, 0.12f, Iron, 5, new(0, 0, 0), new(0, 0.2f, 0.28f))
            + Sweeps.Tube(0.15f, 0.03f, Brass, 5, new(0, 0.19f, 0.2f), new(0, 0.21f, 0.48f), new(0, 0.02f, 0.76f))
        ).Glossy();

    /// <summary>
    /// The sole lies 0.3 below the origin. Leg puts its last bone at a height of 0.3, so at rest
    /// the foot stands level with the leg's own origin; change the two together.
    /// </summary>
    private static Mesh Foot =>
        field ??= (
            Rounds.Dome(0.38f, Orange, 10).Scaled(1, 1.05f, 1.15f).At(0, -0.18f, 0).Glossy()
            + Rounds.Cylinder(0.4f, 0.12f, Soot).Scaled(1, 1, 1.15f).At(0, -0.3f, 0)
        );

    public static RobotHandsViewIK Tentacles(Transform hull, Transform trunk, Material material)
    {
        // Tentacles get thinner as their number grows: a single one has a girth of 1.02, and ten
        // have 0.75 each.
        var stages = StageBearings
            .Select(
                (bearings, stage) =>
                    new SceneObject($"Stage {stage}")
                        .Holding(
                            bearings.Select(
                                (bearing, i) =>
                                    Tentacle(
                                        bearing,
                                        1.05f - 0.03f * bearings.Length,
                                        IsLow(bearings, i),
                                        hull,
                                        trunk,
                                        material
                                    )
                            )
                        )
                        .Inactive()
                        .Transform
            )
            .ToArray();
        // IsLow takes every second pair of bearings, so a stage must list them in mirrored pairs
        // to stay symmetrical. With ten, indices 2, 3, 6 and 7 are low, which are the bearings 75,
        // -75, 135 and -135.
        return new SceneObject("Tentacles").Holding(stages).Add(new RobotHandsViewIK { Stages = stages });

        // A crowd of tentacles stands in two tiers.
        static bool IsLow(float[] bearings, int i) => bearings.Length > 4 && i / 2 % 2 == 1;
    }

    public static LegsAnimator Legs(Material material)
    {
        var legs = new SceneObject("Legs").Holding(Rounds.Ball(0.75f, Iron).At(0, 1.6f, 0).ToObject("Pelvis"));
        var chains = Array.ConvertAll([45f, 135, 225, 315], bearing => Leg(bearing, material).Under(legs));
        return legs.Add(
            new LegsAnimator(chains)
            {
                Stride = 0.45f,
                StepDuration = 0.17f,
                StepHeight = 0.55f,
                LongestLead = 1.1f,
            }
        );
    }

    private static CcdChain Leg(float bearing, Material material)
    {
        // The points describe a leg that reaches out along +z. The bearing is applied afterwards,
        // to the whole chain, so one set of points serves all four legs.
        var chain = Chain(new(0, 1.55f, 0.45f), new(0, 2.2f, 1.7f), new(0, 1.5f, 2.2f), new(0, 0.3f, 2));
        var foot = Foot.ToObject("Foot", Shadow.Moving, material);
        // With no Sway and no Hull, the hose neither trails, waves nor arches. TurnsTip is off so
        // that the foot isn't swung round to follow the shin.
        var hose = new Hose(chain)
        {
            Tip = foot.Transform,
            TurnsTip = false,
            RootRadius = 0.3f,
            TipRadius = 0.19f,
            SharedMaterial = material,
        };
        return chain.Named("Leg").Turned(0, bearing, 0).With(hose).Holding(foot);
    }

    private static SceneObject Tentacle(
        float bearing,
        float girth,
        bool isLow,
        Transform hull,
        Transform trunk,
        Material material
    )
    {
        // Points from the socket to the claw, rising in an S and reaching out along +z. The last
        // is also where the IK start and target are placed, so the chain begins with its end
        // already on its target.
        Vector3[] rest =
        [
            new(0, 0, 0),
            new(0, 0.35f, 0.8f),
            new(0, 1, 1.2f),
            new(0, 1.9f, 0.9f),
            new(0, 2.45f, 1.3f),
            new(0, 2.2f, 2),
        ];
        var chain = Chain(rest);
        var start = new SceneObject("IK Start").At(rest[^1]).Transform;
        var target = new SceneObject("IK Target").At(rest[^1]).Add(new HandTarget { IkStart = start });
        (chain.Target, chain.PositionWeight) = (target.Transform, RobotHandIK.BaseIKPositionWeight);

        var claw = Claw(material).Scaled(0.9f * girth);
        // The sizes scale with girth, so that hose, claw and socket still fit each other on a thin
        // tentacle. The phase is in radians and comes from the bearing, which keeps neighbours out
        // of step: 70 gives 9.1 and -70 gives -9.1.
        var hose = new Hose(chain)
        {
            Tip = claw.Transform,
            RootRadius = 0.31f * girth,
            TipRadius = 0.17f * girth,
            Grip = 0.45f * girth,
            Hull = hull,
            Sway = 0.5f,
            SwayPhase = bearing * 0.13f,
            SharedMaterial = material,
        };
        // Starts switched off. LaserSparks reads the same Enabled flag, so the sparks stay off
        // with it.
        var laser = new LineRenderer { Enabled = false, Gradient = new(Color.Hex(0xff1f3d)) };
        laser.SharedMaterial.SetFloat(Material.GlowWidthName, 0.12f);
        var pose = new HandPose { Ik = chain };
        // Bone 1 is the child of bone 0, and Chain has laid bone 0 with its y axis pointing at it,
        // so a stretch along y lengthens the first link.
        var stretch = new HandStretch { RootBoneToScale = chain.Bones[0], BoneToIgnoreScale = chain.Bones[1] };
        var laserStart = new SceneObject("Laser Start").With(new Above(claw.Transform));
        var hand = new RobotHandIK
        {
            Pose = pose,
            IkTarget = target,
            Stretch = stretch,
            Trunk = trunk,
            Animator = claw,
            LineRenderer = laser,
            LaserStartPoint = laserStart.Transform,
        };

        // Each of these follows the one before it, within the same frame.
        return new SceneObject("Tentacle")
            .At(Quaternion.Euler(isLow ? -8 : -24, bearing, 0) * Vector3.Forward * (RobotHull.Radius - 0.08f))
            .Turned(isLow ? 32 : 0, bearing, 0)
            .Holding(
                Socket.ToObject("Socket", material: material).Scaled(0.9f * girth),
                start,
                target,
                chain.With(hose),
                claw,
                laserStart
            )
            .Holding(new SceneObject("Hand").With(pose, stretch, laser, hand), RobotEffects.Sparks(laser));
    }

    private static Animator Claw(Material material)
    {
        // Position and turn use the same roll, so each finger's own +y points away from the middle
        // of the palm and one x angle opens all three alike. A roll of 120 puts the root 0.11
        // below the axis and 0.19 to one side.
        var fingers = Array.ConvertAll([0f, 120, 240], roll =>
            Finger
                .ToObject("Finger", material: material)
                .At(Quaternion.Euler(0, 0, roll) * new Vector3(0, 0.22f, 0.08f))
                .Turned(0, 0, roll)
                .Transform
        );
        return Palm.ToObject("Claw", Shadow.Moving, material)
            .Holding(fingers)
            .Object.Add(
                new Animator(
                    fingers,
                    Fingers(RobotHandIK.AnimatorIdleState, spread: 2, flutter: 11, rate: 170),
                    Fingers(RobotHandIK.AnimatorOpenState, spread: 42, flutter: 7, rate: 1500),
                    Fingers(RobotHandIK.AnimatorCloseState, spread: -8, flutter: 0, rate: 0)
                )
            );

        static AnimationState Fingers(string name, float spread, float flutter, float rate) =>
            new(name, (joints, time, _) =>
            {
                // Angles are in degrees, and a negative x turn opens a finger. Open swings between
                // -49 and -35, idle between -13 and 9, and close holds still at 8 because its
                // flutter is zero. The 40 per joint makes the fingers ripple instead of moving as
                // one.
                for (var i = 0; i < joints.Length; i++)
                    joints[i].Turn.X = flutter * Scalar.Sin(time * rate + 40 * i) - spread;
            }) { FadeIn = 0.08f };
    }

    /// <summary>Bones at these points, the first of them lying along its own y axis so that it can be stretched.</summary>
    private static CcdChain Chain(params Vector3[] points)
    {
        // Needs at least two points, since the first bone is aimed at the second. The holder is
        // still unparented at the origin here, so world positions equal local ones; callers move
        // and turn it only afterwards.
        var holder = new SceneObject("Chain");
        var bones = new Transform[points.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            // Bones are made from root to end, and the first is turned before it has a child.
            // Placing or turning a bone later would carry its children off their points.
            bones[i] = new SceneObject("Bone").Under(i == 0 ? holder : bones[i - 1]).Transform;
            bones[i].Position = points[i];
            if (i == 0)
                bones[i].Rotation = Quaternion.FromTo(Vector3.Up, points[1] - points[0]);
        }
        return holder.Add(new CcdChain(bones) { Iterations = 3 });
    }

    /// <summary>Stays one unit above another object, however that turns.</summary>
    private sealed class Above(Transform other) : Component
    {
        protected override void OnLateUpdate() => Transform.Position = other.Position + Vector3.Up;
    }
}
