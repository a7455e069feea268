namespace Engine;

/// <summary>Glues the feet of jointed legs to the ground as the body moves, and lets code lead a foot away.</summary>
public sealed class LegsAnimator(params CcdChain[] legs) : Component
{
    private readonly Foot[] _feet = new Foot[legs.Length];
    private Vector3 _lastPosition;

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

    public float StepHeight { get; init; } = 0.3f;

    /// <summary>How far ahead of its place a foot may land when the body is under way.</summary>
    public float LongestLead { get; init; }

    public void Reach(int leg, Transform target) => _feet[leg].Lead = target;

    /// <summary>Gives a leg back to its own motion.</summary>
    public void Release(int leg) => _feet[leg].Lead = null;

    protected override void OnCreate()
    {
        for (var i = 0; i < legs.Length; i++)
        {
            ref var foot = ref _feet[i];
            foot.Planted = legs[i].Bones[^1].Position;
            foot.Home = Transform.InverseTransformPoint(foot.Planted);
            legs[i].Target = foot.Goal = new SceneObject("Foot").Under(this).Transform;
        }
    }

    protected override void OnLateUpdate()
    {
        if (Time.DeltaTime == 0)
            return;
        var velocity = (Transform.Position - _lastPosition) / Time.DeltaTime;
        var lead = (velocity * StepDuration / 2).ClampLength(LongestLead);
        _lastPosition = Transform.Position;
        for (var i = 0; i < _feet.Length; i++)
        {
            ref var foot = ref _feet[i];
            var isLed = foot.Lead is not null;
            var fade = UserFade ? (isLed ? GlueFadeInSpeed : GlueFadeOutSpeed) * Time.DeltaTime : 1;
            foot.Led = Scalar.MoveTowards(foot.Led, isLed ? 1 : 0, fade);
            foot.LedTo = foot.Lead?.Position ?? foot.LedTo;
            foot.Goal.Position = Vector3.Lerp(Walk(ref foot, lead, MayLift(i)), foot.LedTo, foot.Led);
        }
    }

    /// <summary>A foot waits for its neighbours to land, which makes four legs trot.</summary>
    private bool MayLift(int leg) =>
        _feet[(leg + 1) % _feet.Length].StepLeft == 0 && _feet[(leg + _feet.Length - 1) % _feet.Length].StepLeft == 0;

    private Vector3 Walk(ref Foot foot, Vector3 lead, bool mayLift)
    {
        var home = Transform.TransformPoint(foot.Home);
        if (Slides)
            return foot.Planted = home;
        // A foot that cannot keep up is dragged along rather than left behind.
        foot.Planted = home + (foot.Planted - home).ClampLength(Stride * 1.5f + LongestLead);
        if (foot.StepLeft == 0 && mayLift && Vector3.Distance(foot.Planted, home + lead) > Stride)
            (foot.Lifted, foot.StepLeft) = (foot.Planted - home, 1);
        if (foot.StepLeft == 0)
            return foot.Planted;

        foot.StepLeft = Scalar.MoveTowards(foot.StepLeft, 0, Time.DeltaTime / StepDuration);
        foot.Planted = home + Vector3.Lerp(lead, foot.Lifted, foot.StepLeft);
        return foot.Planted + Vector3.Up * (Scalar.Sin(180 * foot.StepLeft) * StepHeight);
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
