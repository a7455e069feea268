/*
 * Stretches the root bone by a ratio between the distance where stretching starts and the edge of
 * the reach. Reach sets the ratio directly from the target's distance, while Relax eases the last
 * one back to zero.
 */
namespace Game.Hero.Robot;

/// <summary>Lengthens a tentacle for a catch near the edge of the robot's reach.</summary>
public sealed class HandStretch : Component
{
    private const float RelaxDuration = 0.3f;

    [Inject]
    private readonly HeroConfig _heroConfig = null!;

    private Tween? _resetScaleTween;
    private float _ratio;

    public required Transform RootBoneToScale { get; init; }

    /// <summary>The bone from which the tentacle has its own size again.</summary>
    public required Transform BoneToIgnoreScale { get; init; }

    public void Reach(Vector3 target, float radius)
    {
        var (from, distance) = (_heroConfig.ScaleFromDistance, Vector3.Distance(target, RootBoneToScale.Position));
        // A nearer target leaves the stretch as it is. With a start at 4 and a radius of 8, a
        // distance of 6 gives 0.5.
        if (from < radius && from < distance)
            Apply(Scalar.InverseLerp(from, radius, distance));
    }

    public void Relax()
    {
        StopRelaxing();
        if (_ratio > 0)
            _resetScaleTween = Tween.Value(_ratio, 0, RelaxDuration, Apply).Eased(Ease.Linear).OwnedBy(this);
    }

    /// <summary>
    /// Holds the present stretch, so that the relaxing tween doesn't work against Reach.
    /// </summary>
    public void StopRelaxing() => _resetScaleTween?.Kill();

    private void Apply(float ratio)
    {
        _ratio = ratio;
        var scale = 1 + _heroConfig.MaxAdditionalScale * ratio;
        RootBoneToScale.LocalScale = Vector3.One.WithY(scale);
        // The inverse cancels the stretch from this bone on: 1.5 above it is met by 1 / 1.5 here.
        BoneToIgnoreScale.LocalScale = Vector3.One.WithY(1 / scale);
    }
}
