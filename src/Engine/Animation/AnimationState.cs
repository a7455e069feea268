namespace Engine;

/// <summary>Poses an animator's joints, in the order it was given them, for a time since the state began.</summary>
public delegate void AnimationClip(Span<JointPose> joints, float time, Animator animator);

/// <summary>Leads to another state as soon as its condition holds.</summary>
public sealed record Transition(string To, Func<Animator, bool> When);

/// <summary>A named clip, with the ways into it and out of it. It holds no state, so animators may share it.</summary>
public sealed record AnimationState(string Name, AnimationClip Clip)
{
    /// <summary>The trigger that leads here from any state.</summary>
    public string? Trigger { get; init; }

    /// <summary>The parameter that says how fast the clip's time runs.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The seconds over which the joints come from wherever they were.</summary>
    public float FadeIn { get; init; } = 0.15f;

    /// <summary>How long the clip plays before a trigger or a transition may end it.</summary>
    public float Duration { get; init; }

    /// <summary>The state that follows when the duration is over and nothing leads elsewhere.</summary>
    public string? Next { get; init; }

    public Transition[] Transitions { get; init; } = [];
}
