namespace Game.Hero;

/// <summary>What a part of the robot does when it is upgraded.</summary>
public interface IUpgradeFx
{
    void Play();
}

/// <summary>
/// The ways in which a part can swell. One that is cut short jumps to its end, or a run of quick purchases would leave
/// the part larger for good.
/// </summary>
public class UpgradeFx : Component, IUpgradeFx
{
    [Inject]
    private readonly HeroConfig _config = null!;

    private Tween? _scaleSequence;
    private Tween? _positionSequence;
    private Tween? _emissionSequence;
    private Tween? _colorSequence;

    protected HeroConfig Config => _config;

    public virtual void Play() { }

    protected void AnimateScale(Vector3 delta, Swell swell, Action? onComplete = null)
    {
        _scaleSequence?.Kill(complete: true);
        _scaleSequence = swell.Scale(Transform, delta).OnComplete(() => onComplete?.Invoke());
    }

    protected void AnimatePosition(Vector3 delta, Swell swell)
    {
        _positionSequence?.Kill(complete: true);
        var rest = Transform.LocalPosition;
        _positionSequence = swell.Play(this, share => Transform.LocalPosition = rest + delta * share);
    }

    protected void AnimateEmission(List<Material> materials, float delta, Swell swell)
    {
        _emissionSequence?.Kill(complete: true);
        _emissionSequence = swell.Play(this, share => materials.ForEach(material => material.Emission = delta * share));
    }

    protected void AnimateColor(List<Material> materials, Color targetColor, Swell swell)
    {
        _colorSequence?.Kill(complete: true);
        var rest = materials.FirstOrDefault()?.Color ?? Color.White;
        _colorSequence = swell.Play(this, share =>
            materials.ForEach(material => material.Color = Color.Lerp(rest, targetColor, share))
        );
    }

    protected override void OnDisable()
    {
        foreach (var sequence in (Tween?[])[_scaleSequence, _positionSequence, _emissionSequence, _colorSequence])
            sequence?.Kill(complete: true);
    }
}
