/*
 * Checks the animator, the bone chain solver and the leg animator by running scene time on a Stage
 * and comparing where the bones end up. Chain builds the skeleton for the solver and leg tests,
 * and AssertNear gives the position checks a tolerance. Each step continues from the state the
 * previous one left, so the order of calls within a test matters.
 */
namespace Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_trigger_fades_to_a_clip_that_plays_out_before_the_animator_moves_on()
    {
        var arm = new SceneObject("Arm").At(0, 1, 0).Transform;
        var animator = _stage.Place(
            new Animator(
                [arm],
                new("Walk", (joints, time, _) => joints[0].Shift.X = time)
                {
                    SpeedParameter = "Speed",
                    Transitions = [new("Flee", self => self.GetBool("Afraid"))],
                },
                new("Strike", (joints, _, _) => joints[0].Shift.Y = 2)
                {
                    Trigger = "Hit",
                    FadeIn = 0.2f,
                    Duration = 1,
                    Next = "Walk",
                },
                new("Flee", (_, _, _) => { })
            )
        );

        animator.SetFloat("Speed", 3);
        _stage.Run(1);
        // Walk writes its clip time to X, so one second at Speed 3 gives 3.
        Assert.Equal(3, arm.LocalPosition.X, 1e-3f);

        animator.SetTrigger("Hit");
        animator.SetBool("Afraid", true);
        _stage.Run(0.1f);
        // Halfway through the 0.2 s fade, X is half of 3 and Y is the resting 1 plus half of 2.
        // The pose faded from must stand still: had Walk run on to 3.3, X would be 1.65 and miss
        // the tolerance.
        AssertNear(new Vector3(1.5f, 2, 0), arm.LocalPosition);
        _stage.Run(0.8f);
        // At 0.9 s Strike still plays, although Afraid is set, because the transition to Flee
        // belongs to Walk.
        Assert.Equal("Strike", animator.State);
        _stage.Run(0.5f);
        // By 1.4 s Strike has ended after its 1 s and passed through Walk to Flee, whose empty
        // pose leaves the arm at its rest, (0, 1, 0).
        Assert.Equal(("Flee", Vector3.Up), (animator.State, arm.LocalPosition));
    }

    [Fact]
    public void A_chain_reaches_by_its_weights_even_when_stretched()
    {
        var chain = _stage.Add(Chain().At(10, 0, 0).Turned(0, 70, 0));
        var (root, tip) = (chain.Bones[0], chain.Bones[^1]);
        // The target is about 3.7 from the root, within the chain's length of 5.
        var target = chain.Target = _stage.Add(new SceneObject("Target").At(12, 3, 1)).Transform;
        _stage.Step();
        AssertNear(target.Position, tip.Position);

        root.Scaled(1, 1.5f, 1);
        chain.BoneWeights[0] = 0;
        _stage.Step();
        AssertNear(target.Position, tip.Position);
        // A weight of 0 keeps the root unturned, including any turn from the step before, while
        // the other bones still reach.
        Assert.Equal(Quaternion.Identity, root.LocalRotation);

        chain.PositionWeight = 0;
        _stage.Step();
        // With no pull the chain stands straight again: five links of 1 stretched by 1.5 give 7.5.
        AssertNear(new Vector3(10, 7.5f, 0), tip.Position);
    }

    [Fact]
    public void A_foot_stays_glued_until_it_must_step_and_can_be_led_away()
    {
        var leg = Chain();
        // The bend leaves the leg slack, so the foot can hold its place while the body moves.
        leg.Bones[2].Turned(90, 0, 0);
        var legs = _stage.Add(new SceneObject("Body").Holding(leg).Add(new LegsAnimator(leg) { GlueFadeInSpeed = 4 }));
        var foot = leg.Bones[^1];
        var planted = foot.Position;

        legs.At(0.5f, 0, 0);
        _stage.Run(0.5f);
        // A shift of 0.5 is absorbed by the leg; at 2 the foot has to step and regains its old
        // offset from the body.
        AssertNear(planted, foot.Position);
        legs.At(2, 0, 0);
        _stage.Run(0.5f);
        AssertNear(planted + Vector3.Right * 2, foot.Position);

        legs.Reach(0, _stage.Add(new SceneObject("Prize").At(3, 3, 1)).Transform);
        _stage.Run(0.3f);
        AssertNear(new Vector3(3, 3, 1), foot.Position);
    }

    private static CcdChain Chain()
    {
        var holder = new SceneObject("Chain");
        var bones = new Transform[6];
        // The first bone sits on the holder and each later one 1 above its parent, so six bones
        // make a chain 5 long.
        for (var i = 0; i < bones.Length; i++)
            bones[i] = new SceneObject("Bone").At(0, i == 0 ? 0 : 1, 0).Under(i == 0 ? holder : bones[i - 1]).Transform;
        return holder.Add(new CcdChain(bones) { Iterations = 20 });
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.Equal(expected, actual, (a, b) => Vector3.Distance(a, b) < 0.05f);
}
