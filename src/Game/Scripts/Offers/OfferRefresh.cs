namespace Game.Offers;

/// <summary>Keeps an offer's screen in step with the income estimate, which changes as the player plays.</summary>
public static class OfferRefresh
{
    /// <summary>At once and then every second, while the condition holds.</summary>
    public static IDisposable While(Func<bool> condition, Action refresh) =>
        Timers.Every(1, firstAfter: 0).Where(_ => condition()).Subscribe(refresh);
}
