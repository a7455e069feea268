/*
 * Plays an entrance each time the component is enabled. OnEnable puts the emblem, its glow and
 * both groups back to their starting state, then builds one sequence in which Append adds a step
 * and Join runs a step beside it. Shake supplies the middle step, working out its random jolts
 * before it plays.
 */
namespace Game.Offers;

/// <summary>
/// The battle pass's entrance: its emblem flies in, shakes as its glow swells, settles in its corner, and then the
/// screen's content fades in under it.
/// </summary>
public sealed class RireziZizarozOpenAnimation : Component
{
    private const int Vibrations = 10;
    private const float ShakeStrength = 30;
    private const float ShakeRandomness = 90;

    public required RectTransform Target { get; init; }
    public required RectTransform TargetFx { get; init; }
    public required CanvasGroup AnimationGroup { get; init; }
    public required CanvasGroup ContentGroup { get; init; }
    public Vector2 StartAnchorPos { get; init; }
    public Vector2 StartScale { get; init; } = Vector2.One;
    public Vector2 MiddleAnchorPos { get; init; }
    public Vector2 EndAnchorPos { get; init; }
    public Vector2 EndScale { get; init; } = Vector2.One;

    protected override void OnEnable()
    {
        // Tweens left from an earlier showing must stop first, or they would go on moving the
        // emblem after the reset.
        Tween.KillAll(Target);
        Target.AnchoredPosition = StartAnchorPos;
        Target.LocalScale = new Vector3(StartScale, 0);
        TargetFx.LocalScale = Vector3.Zero;
        (AnimationGroup.Alpha, ContentGroup.Alpha) = (1, 0);

        // The first pair leads to the values just set, so it only holds the emblem still before
        // the flight.
        new Sequence()
            .Append(Target.TweenAnchoredPosition(StartAnchorPos, 0.4f).Eased(Ease.InQuart))
            .Join(Target.TweenScale(new Vector3(StartScale, 0), 0.5f))
            .Append(Target.TweenAnchoredPosition(MiddleAnchorPos, 0.5f))
            .Append(Shake(1))
            .Join(Target.TweenScale(new Vector3(EndScale, 0), 1))
            .Join(TargetFx.TweenScale(0.33f, 1))
            .Append(Target.TweenAnchoredPosition(EndAnchorPos, 0.5f).Eased(Ease.InQuart))
            .Append(ContentGroup.TweenAlpha(1, 0.25f))
            .Join(AnimationGroup.TweenAlpha(0, 0.25f));
    }

    /// <summary>Jolts around where the emblem stands, each jolt turned from the last and weaker than it.</summary>
    private Tween Shake(float duration)
    {
        var jolts = new Vector2[Vibrations];
        var angle = Rng.Value * 360;
        for (var i = 0; i < Vibrations; i++)
        {
            // Each turn is 180 degrees give or take 90, so a jolt points at least 90 degrees away
            // from the one before.
            angle += 180 + (Rng.Value * 2 - 1) * ShakeRandomness;
            var radians = angle * MathF.PI / 180;
            // Lengths fall evenly from 30 through 27 down to 3.
            jolts[i] =
                new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * ShakeStrength * (1 - i / (float)Vibrations);
        }
        return Tween
            .Progress(duration, t =>
            {
                // At t = 0.37 the index is 3, a jolt of length 21. The cap matters just below 1,
                // where rounding can give 10. Offsets start from MiddleAnchorPos, so they don't
                // add up, and the end lands exactly there for the next move.
                var i = Math.Min((int)(t * Vibrations), Vibrations - 1);
                Target.AnchoredPosition = t >= 1 ? MiddleAnchorPos : MiddleAnchorPos + jolts[i];
            })
            .OwnedBy(Target);
    }
}
