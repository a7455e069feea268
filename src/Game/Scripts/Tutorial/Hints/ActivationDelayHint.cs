namespace Game.Tutorial;

/// <summary>Reveals its object for good, once a camera has had time to get there.</summary>
public sealed class ActivationDelayHint : TutorialHintBase
{
    private bool _hasBeenActivated;

    public ParticleFX? ShowFx { get; init; }

    public override void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        if (isActive && !_hasBeenActivated)
            Timers.After(Config.CameraHintTransition[Type]).Subscribe(Reveal).AddTo(this);
    }

    protected override void OnCreate()
    {
        if (!_hasBeenActivated && IsActive)
            Object.SetActive(false);
    }

    private void Reveal()
    {
        _hasBeenActivated = true;
        Object.SetActive(true);
        ShowFx?.Play();
    }
}
