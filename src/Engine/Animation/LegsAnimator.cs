namespace Engine;

/// <summary>Glues the feet of jointed legs to the ground as the body moves, and lets code lead a foot away.</summary>
public sealed class LegsAnimator(params CcdChain[] legs) : Component
{
    private readonly Foot[] _feet = new Foot[legs.Length];

    /// <summary>Whether resting feet slide along under the body instead of staying put and stepping after it.</summary>
    public bool Slides { get; set; }

    /// <summary>Whether a foot that code leads fades to its target and back instead of jumping.</summary>
    public bool UserFade { get; set; } = true;

    /// <summary>Fades to a target per second.</summary>
    public float GlueFadeInSpeed { get; set; } = 1;

    /// <summary>Fades back from a target per second.</summary>
    public float GlueFadeOutSpeed { get; set; } = 1;

    /// <summary>How far a foot is left behind before it steps.</summary>
    public float Stride { get; init; } = 1;

    public float StepDuration { get; init; } = 0.15f;

    public void Reach(int leg, Transform target) => _feet[leg].Lead = target;

    /// <summary>Gives a leg back to its own motion.</summary>
    public void Release(int leg) => _feet[leg].Lead = null;

    protected override void OnCreate()
    {
        for (var i = 0; i < legs.Length; i++)
        {
            ref var foot = ref _feet[i];
            foot.Planted = foot.Lifted = legs[i].Bones[^1].Position;
            foot.Home = Transform.InverseTransformPoint(foot.Planted);
            legs[i].Target = foot.Goal = new SceneObject("Foot").Under(this).Transform;
        }
    }

    protected override void OnLateUpdate()
    {
        foreach (ref var foot in _feet.AsSpan())
        {
            var isLed = foot.Lead is not null;
            var fade = UserFade ? (isLed ? GlueFadeInSpeed : GlueFadeOutSpeed) * Time.DeltaTime : 1;
            foot.Led = Scalar.MoveTowards(foot.Led, isLed ? 1 : 0, fade);
            foot.LedTo = foot.Lead?.Position ?? foot.LedTo;
            foot.Goal.Position = Vector3.Lerp(Walk(ref foot), foot.LedTo, foot.Led);
        }
    }

    private Vector3 Walk(ref Foot foot)
    {
        var home = Transform.TransformPoint(foot.Home);
        if (Slides)
            return foot.Planted = home;
        if (foot.StepLeft == 0 && Vector3.Distance(foot.Planted, home) > Stride)
            (foot.Lifted, foot.StepLeft) = (foot.Planted, 1);
        if (foot.StepLeft == 0)
            return foot.Planted;

        foot.StepLeft = Scalar.MoveTowards(foot.StepLeft, 0, Time.DeltaTime / StepDuration);
        foot.Planted = home;
        return Vector3.Lerp(home, foot.Lifted, foot.StepLeft)
            + Vector3.Up * (Scalar.Sin(180 * foot.StepLeft) * Stride / 3);
    }

    private struct Foot
    {
        public Transform Goal;
        public Transform? Lead;
        public Vector3 Home;
        public Vector3 Planted;
        public Vector3 Lifted;
        public Vector3 LedTo;
        public float StepLeft;
        public float Led;
    }
}
