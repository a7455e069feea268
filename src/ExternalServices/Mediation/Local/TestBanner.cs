/*
 * Simulates a single banner slot, tracking the fetched ad and the visible strip separately. Create
 * fetches, Show and Hide decide what is visible, and an impression counts once there is both an
 * unseen ad and a shown banner, whichever comes first. With auto-refresh, that impression
 * schedules the next fetch. Show and Hide ignore a unit other than the one created last.
 */
namespace ExternalServices;

/// <summary>The test banner. Each ad it fetches earns once, when it is first seen; a tap expands or collapses it.</summary>
internal sealed class TestBanner(LocalMediation mediation, Func<ITestBannerView> createView)
    : TestAds(mediation, AdFormat.Banner),
        IBannerAds
{
    private const float RefreshSeconds = 30;
    private const float RetrySeconds = 5;

    private readonly Command<AdInfo> _expanded = new();
    private readonly Command<AdInfo> _collapsed = new();
    private (string UnitId, BannerOptions Options)? _created;
    private ITestBannerView? _view;
    private AdInfo? _shown;
    /// <summary>
    /// Set by a fill and cleared by the impression, so hiding and showing the same ad again earns
    /// nothing more.
    /// </summary>
    private bool _hasUnseenAd;
    private bool _isExpanded;

    public Observable<AdInfo> Expanded => _expanded;
    public Observable<AdInfo> Collapsed => _collapsed;
    public float AdaptiveHeight => 50;

    private float Height => AdaptiveHeight * Mediation.ScreenDensity;

    public void Create(string unitId, BannerOptions options)
    {
        _created = (unitId, options);
        Fetch(unitId);
    }

    public void Show(string unitId, string? placement)
    {
        if (OptionsOf(unitId) is not { } options)
            return;
        _shown = Describe(unitId, placement);
        _view ??= CreateView();
        _view.Show(options.Position, WidthOf(options), Height, options.Background);
        CountImpression();
    }

    public void Hide(string unitId)
    {
        if (OptionsOf(unitId) is null)
            return;
        _shown = null;
        _view?.Hide();
    }

    public Rect GetLayout(string unitId)
    {
        if (OptionsOf(unitId) is not { } options)
            return default;
        // A missing width stays null through the scaling and becomes the screen's width here. At
        // density 2 the height is 50 * 2 = 100 pixels, and a width of 320 becomes 640.
        var size = new Vector2(WidthOf(options) ?? Screen.Width, Height);
        var y = options.Position == AdViewPosition.TopCenter ? Screen.SafeArea.Max.Y - size.Y : Screen.SafeArea.Y;
        return new((Screen.Width - size.X) / 2, y, size.X, size.Y);
    }

    protected override void OnAnswered(string unitId, bool filled)
    {
        if (!filled)
        {
            // Retries go on until a fill, with or without auto-refresh and even while the banner
            // is hidden.
            Timers.After(RetrySeconds, Time.Unscaled).Subscribe(() => Fetch(unitId));
            return;
        }
        _hasUnseenAd = true;
        CountImpression();
    }

    private BannerOptions? OptionsOf(string unitId) => _created?.UnitId == unitId ? _created.Value.Options : null;

    private float? WidthOf(BannerOptions options) => options.Width * Mediation.ScreenDensity;

    private void CountImpression()
    {
        if (_shown is not { } ad || !_hasUnseenAd)
            return;
        // Cleared before the report, so a revenue handler that calls Show cannot count the same ad
        // twice.
        _hasUnseenAd = false;
        ReportImpression(ad);
        // A refill that arrives while the banner is hidden stays unseen, so this chain of fetches
        // pauses until the next Show.
        if (OptionsOf(ad.AdUnitIdentifier) is { AutoRefresh: true })
            Timers.After(RefreshSeconds, Time.Unscaled).Subscribe(() => Fetch(ad.AdUnitIdentifier));
    }

    private ITestBannerView CreateView()
    {
        var view = createView();
        view.OnAdClicked.Subscribe(_ => Toggle(view));
        return view;
    }

    private void Toggle(ITestBannerView view)
    {
        if (_shown is not { } ad)
            return;
        _isExpanded = !_isExpanded;
        view.SetExpanded(_isExpanded);
        ReportClick(ad);
        (_isExpanded ? _expanded : _collapsed).Execute(ad);
    }
}
