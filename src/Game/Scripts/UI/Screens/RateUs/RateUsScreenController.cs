using ExternalServices;
using Vantrel.Master;

namespace Game.UI;

/// <summary>
/// Asks once for a rating: at a start once the robot is past level 1, and whenever the welcome pack's offer closes.
/// Four or five stars send the player to the game's store page. Whatever happens, the rating is reported once and
/// the prompt never comes back.
/// </summary>
public sealed class RateUsScreenController(
    GameProfile gameProfile,
    IUiNavigator navigator,
    GameplayAnalytics gameplayAnalytics
) : IInitializable, IDisposable
{
    public const string ApplicationIdentifier = "com.vantrel.tendril";
    public const string REVIEW_ATTEMTS_KEY = "review_attemps_key";

    private const int LeastHighRating = 4;

    private readonly CompositeDisposable _lifetimeDisposable = [];
    private RateUsScreenView _rateUsScreen = null!;
    private IReviewFlow? _reviewManager;
    private ReviewTicket? _playReviewInfo;
    private bool _isReviewReadyToShowInAppReview;
    private Routine? _reviewRequest;

    private bool IsRateAppSended => gameProfile.Analytics.IsRateAppSended;

    public void Initialize()
    {
        _rateUsScreen = (RateUsScreenView)navigator.GetScreen(EScreen.RateUs)!;
        navigator
            .GetScreen(EScreen.WelcomePack)
            ?.OnClose.Where(_ => !IsRateAppSended)
            .Subscribe(_ => navigator.Announce(EScreen.RateUs))
            .AddTo(_lifetimeDisposable);
        _rateUsScreen
            .OnRateClicked.Subscribe(_ =>
            {
                if (_rateUsScreen.CurrentRate >= LeastHighRating)
                    TryShowReview();
                navigator.Close(EScreen.RateUs);
            })
            .AddTo(_lifetimeDisposable);
        _rateUsScreen
            .OnClose.Where(_ => !IsRateAppSended)
            .Subscribe(_ => gameplayAnalytics.ReportRateUs(_rateUsScreen.CurrentRate))
            .AddTo(_lifetimeDisposable);
        if (gameProfile.HeroLevel.Value > 1 && !IsRateAppSended)
            navigator.Announce(EScreen.RateUs);
    }

    public void Dispose() => _lifetimeDisposable.Dispose();

    /// <summary>
    /// Sends the player on to review the game: to the store's own review form once a ticket for it is ready, else to
    /// the game's page in the store. The shipped settings name no store, so no page opens.
    /// </summary>
    public void TryShowReview()
    {
        Log.Info("Open native rate popup");
        _rateUsScreen.StartRoutine(Review());
    }

    /// <summary>
    /// Asks the store for a ticket to its review form. Forced, a refusal sends the player to the store page instead.
    /// </summary>
    public IEnumerator<Wait> InitReview(bool force)
    {
        _reviewManager ??= World.Require<IReviewFlow>();
        var request = _reviewManager.RequestTicket();
        yield return Wait.Until(() => request.IsCompleted);
        var (ticket, error) = request.Result;
        if (error != ReviewError.None)
        {
            Log.Warning($"The review ticket could not be had: {error} ({(int)error})");
            if (force)
                OpenStorePage();
            yield break;
        }
        _playReviewInfo = ticket;
        Log.Info("Review info ready!");
        _isReviewReadyToShowInAppReview = _playReviewInfo is not null;
    }

    private IEnumerator<Wait> Review()
    {
        if (!_isReviewReadyToShowInAppReview)
        {
            OpenStorePage();
            CountAttempt();
            yield return Wait.Frame;
            yield break;
        }
        if (_playReviewInfo is null)
        {
            _reviewRequest?.Stop();
            _reviewRequest = _rateUsScreen.StartRoutine(InitReview(force: true));
            yield return Wait.For(_reviewRequest);
            if (_playReviewInfo is null)
            {
                Log.Error("The review ticket is still missing after it was asked for");
                OpenStorePage();
                yield break;
            }
        }

        Log.Info("Load review form");
        Log.Info("Wait review flow");
        var launch = _reviewManager!.Launch(_playReviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);
        Log.Info("Review form open");
        _playReviewInfo = null;
        if (launch.Result != ReviewError.None)
        {
            Log.Warning($"The review form failed: {launch.Result}");
            Log.Info("Directly open");
            OpenStorePage();
        }
        CountAttempt();
        yield return Wait.Frame;
    }

    private static void OpenStorePage() => ServiceAddresses.Current.OpenStorePage(ApplicationIdentifier);

    private void CountAttempt()
    {
        Preferences.SetInt(REVIEW_ATTEMTS_KEY, GetReviewAttemptsCount() + 1);
        Preferences.Save();
    }

    public void TryOpenInternalPopup() => TryShowReview();

    /// <summary>How often the store page has been opened from the prompt.</summary>
    public int GetReviewAttemptsCount() => Preferences.GetInt(REVIEW_ATTEMTS_KEY);
}
