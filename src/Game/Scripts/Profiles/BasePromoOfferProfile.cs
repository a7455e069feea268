namespace Game.Profiles;

/// <summary>The state of one timed offer.</summary>
[Serializable]
public class BasePromoOfferProfile
{
    public readonly ReactiveProperty<bool> IsActive = new();
    public readonly ReactiveProperty<bool> IsExpired = new();

    /// <summary>The offer never expires.</summary>
    public bool IsInfinity;
    public DateTime ShowDate = Clock.Now;
    public TimeSpan Duration = TimeSpan.FromHours(24);
}
