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

    private bool IsRateAppSended => gameProfile.Analytics.IsRateAppSended;

    public void Initialize()
    {
        _rateUsScreen = (RateUsScreenView)navigator.GetScreen(EScreen.RateUs)!;
        navigator
            .GetScreen(EScreen.WelcomePack)
            ?.OnClose.Where(_ => !IsRateAppSended)
            .Subscribe(_ => navigator.Open(EScreen.RateUs))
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
            navigator.Open(EScreen.RateUs);
    }

    public void Dispose() => _lifetimeDisposable.Dispose();

    /// <summary>Sends the player to the game's page in the store; the shipped settings name no store, so nothing opens.</summary>
    public void TryShowReview()
    {
        Log.Info("Open native rate popup");
        ServiceAddresses.Current.OpenStorePage(ApplicationIdentifier);
        Preferences.SetInt(REVIEW_ATTEMTS_KEY, GetReviewAttemptsCount() + 1);
        Preferences.Save();
    }

    public void TryOpenInternalPopup() => TryShowReview();

    /// <summary>How often the store page has been opened from the prompt.</summary>
    public int GetReviewAttemptsCount() => Preferences.GetInt(REVIEW_ATTEMTS_KEY);
}
