namespace Game.Tutorial;

/// <summary>A hint that is in motion for as long as it shows.</summary>
public abstract class TweenedHintBase : TutorialHintBase
{
    private Tween? _tween;

    public override void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        Object.SetActive(isActive);
    }

    protected override void OnEnable() => _tween = Animate()?.OwnedBy(this);

    protected override void OnDisable()
    {
        _tween?.Kill();
        Rewind();
    }

    protected abstract Tween? Animate();

    /// <summary>Puts back what the animation has moved.</summary>
    protected virtual void Rewind() { }
}
