namespace Game.Tutorial;

/// <summary>Shows its object while it is wanted, and for a moment after.</summary>
public sealed class ActivationHint : TutorialHintBase
{
    private IDisposable? _pendingHide;

    public float DisableDelay { get; init; }

    public override void SetActive(bool isActive)
    {
        if (isActive == IsActive)
            return;
        base.SetActive(isActive);
        _pendingHide?.Dispose();
        if (isActive || DisableDelay == 0)
            Object.SetActive(isActive);
        else
            _pendingHide = Timers.After(DisableDelay).Subscribe(() => Object.SetActive(false)).AddTo(this);
    }
}
