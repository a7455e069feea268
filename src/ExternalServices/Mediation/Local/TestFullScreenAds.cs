/*
 * Keeps the loaded units of one format and plays them on a view that is created once and reused. A
 * fill makes a unit ready, and Show uses that up before it reports a failure or opens the ad.
 * While the ad is open, each update counts the wait down until a permitted close click ends it.
 * Mediation.Showing is shared between formats, so an open interstitial also blocks an app-open ad.
 */
namespace ExternalServices;

/// <summary>Interstitial, rewarded or app-open test ads, which hold the game still while they cover it.</summary>
internal sealed class TestFullScreenAds(
    LocalMediation mediation,
    AdFormat format,
    Func<AdFormat, ITestAdView> createView
) : TestAds(mediation, format), IFullScreenAds
{
    private const int CannotDisplay = 2;

    private readonly HashSet<string> _ready = [];
    private readonly Command<AdInfo> _displayed = new();
    private readonly Command<AdError> _displayFailed = new();
    private readonly Command<AdInfo> _rewardReceived = new();
    private readonly Command<AdInfo> _hidden = new();
    /// <summary>
    /// Holds the freeze and the subscriptions of the open ad. Clear disposes them but leaves the
    /// collection usable for the next one.
    /// </summary>
    private readonly CompositeDisposable _display = [];
    private ITestAdView? _view;
    private float _secondsLeft;

    public Observable<AdInfo> Displayed => _displayed;
    public Observable<AdError> DisplayFailed => _displayFailed;
    public Observable<AdInfo> RewardReceived => _rewardReceived;
    public Observable<AdInfo> Hidden => _hidden;

    /// <summary>The wait before the reward is earned, or before the ad may be closed.</summary>
    private float Length =>
        Format switch
        {
            AdFormat.Rewarded => 5,
            AdFormat.Interstitial => 2,
            _ => 0,
        };

    /// <summary>
    /// A rewarded ad may be closed early, at the cost of its reward; the others must reach 0, where
    /// an app-open ad starts.
    /// </summary>
    private bool IsClosable => Format == AdFormat.Rewarded || _secondsLeft == 0;

    public void Load(string unitId)
    {
        if (!IsReady(unitId))
            Fetch(unitId);
    }

    public bool IsReady(string unitId) => _ready.Contains(unitId);

    public void Show(string unitId, string? placement)
    {
        var ad = Describe(unitId, placement);
        // Remove runs first, so a show that fails for another reason still consumes the ad and the
        // unit must be loaded again.
        if (!_ready.Remove(unitId))
            _displayFailed.Execute(new(ad, CannotDisplay, "No ad is loaded"));
        else if (Mediation.Showing is not null)
            _displayFailed.Execute(new(ad, CannotDisplay, "Another ad is showing"));
        else if (Mediation.FailsToDisplay.Contains(Format))
            _displayFailed.Execute(new(ad, CannotDisplay, "The ad could not be displayed", "Broken creative"));
        else
            Open(_view ??= createView(Format), ad);
    }

    protected override void OnAnswered(string unitId, bool filled)
    {
        if (filled)
            _ready.Add(unitId);
    }

    private void Open(ITestAdView view, AdInfo ad)
    {
        Mediation.Showing = Format;
        _secondsLeft = Length;
        view.Open();
        // A step of 0 gives the view its full wait and close state before the first update.
        CountDown(view, 0);

        _display.Add(GameFreeze.Hold());
        _display.Add(Observable.EveryUpdate().Subscribe(_ => CountDown(view, Time.UnscaledDeltaTime)));
        _display.Add(view.OnAdClicked.Subscribe(_ => ReportClick(ad)));
        _display.Add(view.OnCloseClicked.Where(_ => IsClosable).Subscribe(_ => Close(view, ad)));

        _displayed.Execute(ad);
        ReportImpression(ad);
    }

    private void CountDown(ITestAdView view, float seconds)
    {
        // The clamp lands on exactly 0, which the equality checks rely on: 0.01 left minus 0.016
        // gives 0, not -0.006.
        _secondsLeft = Math.Max(0, _secondsLeft - seconds);
        view.SetCountdown(_secondsLeft, Length);
        view.SetClosable(IsClosable);
    }

    private void Close(ITestAdView view, AdInfo ad)
    {
        // The freeze and Showing are both released before the events below, so a Hidden handler
        // can show another ad at once.
        _display.Clear();
        view.Close();
        Mediation.Showing = null;

        // The game hears of its reward once it runs again, so the player sees it arrive.
        if (Format == AdFormat.Rewarded && _secondsLeft == 0)
            _rewardReceived.Execute(ad);
        _hidden.Execute(ad);
    }
}
