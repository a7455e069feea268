/*
 * Builds the state tables that pair a state name and a clip from Poses with the conditions for
 * leaving it. Walkers share one table that differs only in its panic clip. Flyers and drones get
 * just movement and death, because their movement clips read IsPanic themselves.
 */
using static Game.Human.HumanAnimator;

namespace Content.Humans;

/// <summary>The animation states of each sort of human, and what leads from one to the next.</summary>
internal static class Manners
{
    private const string Idle = "Idle";
    private const string Panic = "Panic";

    public static AnimationState[] Timid { get; } = OnFoot(whenDrained: Poses.Flail);
    public static AnimationState[] Fierce { get; } = OnFoot(whenDrained: Poses.Charge);

    public static AnimationState[] Airborne { get; } = [new(Movement, Poses.Fly), new(Death, Poses.Dangle)];

    public static AnimationState[] Drone { get; } = [new(Movement, Poses.Hover), new(Death, Poses.Stall)];

    /// <summary>
    /// Idle takes a SpeedRate of 0 or less and Movement anything above, so the two conditions never
    /// both hold. Panic returns to Movement, which then gives way to Idle if the human is standing.
    /// </summary>
    private static AnimationState[] OnFoot(AnimationClip whenDrained)
    {
        var fright = new Transition(Panic, human => human.GetBool(IsPanic));
        return
        [
            new(Movement, Poses.Walk)
            {
                SpeedParameter = Speed,
                Transitions = [fright, new(Idle, human => human.GetFloat(SpeedRate) <= 0)],
            },
            new(Idle, Poses.Stand)
            {
                FadeIn = 0.25f,
                Transitions = [fright, new(Movement, human => human.GetFloat(SpeedRate) > 0)],
            },
            new(Panic, whenDrained) { Transitions = [new(Movement, human => !human.GetBool(IsPanic))] },
            new(Attack, Poses.Strike)
            {
                Trigger = Attack,
                FadeIn = 0.04f,
                Duration = Poses.StrikeDuration,
                Next = Movement,
            },
            new(Death, Poses.Dangle) { FadeIn = 0.08f },
        ];
    }
}
