namespace Game.Hero.Robot;

/// <summary>A caught human's flight into the hold. Once begun it ends in absorption, whatever the hand does.</summary>
/// <param name="onArrival">Called as the human reaches the hatch.</param>
public sealed class HandThrow(IEdible human, Transform trunk, Action onArrival)
{
    private const float SwingRadius = 3;
    private const float DunkDuration = 0.25f;
    private const float DunkDepth = 2;

    private static readonly AnimationConfig Flyer = new(0.5f, Ease.OutCubic, 0, 1.1f, 2.5f);

    private readonly Transform _body = human.Transform;
    private readonly Vector3 _start = human.Transform.Position;
    private readonly Vector3 _grip = human.Pivot.Position - human.Transform.Position;

    public bool IsOfFlyer =>
        human.GetHumanType().ToString() is var name && (name.Contains("Drone") || name.Contains("Flying"));

    /// <summary>Where the human is when its grip is at the hatch.</summary>
    private Vector3 Hatch => trunk.Position - _grip;

    /// <summary>Swings it high over the robot, then slams it down.</summary>
    public void Dunk(HeroConfig config)
    {
        var height = JumpHeight(config.LoadHeight);
        var peak = Rng.Range(1, 1.5f);
        var aside = (Rng.InsideUnitCircle * SwingRadius).x0y();
        var swing = Tween
            // An arc that peaks late starts below zero, which would pull the human under the ground.
            .Progress(Utils.RandomRange(config.ToTrunkDuration), t =>
                Fly(Hatch - aside, t, height * MathF.Max(0, 1 - (t - peak) * (t - peak)))
            )
            .Eased(config.ToTrunkEase);
        var slam = Tween
            .To(
                () => _body.Position - trunk.Position,
                offset => _body.Position = trunk.Position + offset,
                Vector3.Down * DunkDepth,
                DunkDuration,
                Plunge
            )
            .Eased(Ease.InQuad);
        Land(new Sequence().Append(swing).Append(slam), config.TargetVanishDistance, config.TargetVanishTime);
    }

    /// <summary>Brings it in on an even arc.</summary>
    public void Lob()
    {
        var height = JumpHeight(Flyer.LoadHeight);
        var arc = Tween
            .Progress(Flyer.ToTrunkDuration, t => Fly(Hatch, t, height * (1 - (2 * t - 1) * (2 * t - 1))))
            .Eased(Flyer.ToTrunkEase);
        Land(new Sequence().Append(arc), Flyer.TargetVanishDistance, Flyer.TargetVanishTime);
    }

    /// <summary>Lines up over the hatch early, so that the human goes in through it and not through the hull.</summary>
    private static Vector3 Plunge(Vector3 from, Vector3 to, float t) =>
        Vector3.Lerp(to, from, MathF.Pow(1 - t, 4)).WithY(float.Lerp(from.Y, to.Y, t));

    private float JumpHeight(float loadHeight) => loadHeight + trunk.Position.Y - _start.Y;

    private void Fly(Vector3 target, float t, float lift) =>
        _body.Position = Vector3.Lerp(_start, target, Scalar.Clamp01(t)) + Vector3.Up * lift;

    private void Land(Sequence flight, float depth, float duration) =>
        flight
            .AppendCallback(onArrival)
            .Append(Tween.Progress(duration, t => _body.Position = Hatch + Vector3.Down * depth * t))
            .OwnedBy(_body)
            .OnComplete(() => human.AbsorbHuman());

    private readonly record struct AnimationConfig(
        float ToTrunkDuration,
        Ease ToTrunkEase,
        float TargetVanishTime,
        float LoadHeight,
        float TargetVanishDistance
    );
}
