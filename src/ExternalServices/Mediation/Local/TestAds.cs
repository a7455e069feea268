/*
 * Plays the ad network for one format: a fetch waits half a second, then is filled or not
 * according to connectivity and the mediation's FailsToLoad set. The subclass hears the answer
 * first, through OnAnswered, and only then do subscribers of Loaded or LoadFailed. Subclasses hand
 * clicks and impressions back to this class, which raises those events for them.
 */
namespace ExternalServices;

/// <summary>The part that test ads of all formats share: fetching an ad, and what it is worth.</summary>
internal abstract class TestAds(LocalMediation mediation, AdFormat format) : IAdEvents
{
    private const float LoadSeconds = 0.5f;
    private const int NoFill = 1;

    private readonly HashSet<string> _loading = [];
    private readonly Command<AdInfo> _loaded = new();
    private readonly Command<AdError> _loadFailed = new();
    private readonly Command<AdInfo> _clicked = new();
    private readonly Command<AdInfo> _revenuePaid = new();

    public Observable<AdInfo> Loaded => _loaded;
    public Observable<AdError> LoadFailed => _loadFailed;
    public Observable<AdInfo> Clicked => _clicked;
    public Observable<AdInfo> RevenuePaid => _revenuePaid;

    protected LocalMediation Mediation => mediation;
    protected AdFormat Format => format;

    private double Revenue =>
        format switch
        {
            AdFormat.Rewarded => 0.02,
            AdFormat.Banner => 0.0005,
            _ => 0.01,
        };

    /// <summary>Asks the network for an ad, unless that unit is already waiting for one.</summary>
    protected void Fetch(string unitId)
    {
        // Add returns false for a unit that is already waiting, so repeated calls share one timer
        // and one answer. An empty identifier is dropped without any event.
        if (unitId.Length > 0 && _loading.Add(unitId))
            Timers.After(LoadSeconds, Time.Unscaled).Subscribe(() => Answer(unitId));
    }

    protected abstract void OnAnswered(string unitId, bool filled);

    protected void ReportClick(AdInfo ad) => _clicked.Execute(ad);

    protected void ReportImpression(AdInfo ad) => _revenuePaid.Execute(ad);

    protected AdInfo Describe(string unitId, string? placement = null) =>
        new(format, unitId)
        {
            Placement = placement,
            Revenue = Revenue,
            RevenuePrecision = "exact",
            NetworkName = "Test network",
            NetworkPlacement = "window",
        };

    private void Answer(string unitId)
    {
        // Removed before anyone is told, so that a handler of the answer can fetch the same unit
        // again at once.
        _loading.Remove(unitId);
        var filled = World.Service<Connectivity>().IsReachable && !mediation.FailsToLoad.Contains(format);
        OnAnswered(unitId, filled);
        if (filled)
            _loaded.Execute(Describe(unitId));
        else
            _loadFailed.Execute(new(Describe(unitId), NoFill, "No ad is available"));
    }
}
