/*
 * Keeps a HUD icon in step with one offer's profile. OnCreate picks that profile from the
 * configured types and sets the first visibility, so it must run before the other callbacks, which
 * read the profile. From the first frame on, changes to the offer's flags show or hide the icon
 * through Follow, while OnUpdate rewrites the time left.
 */
namespace Game.Offers;

/// <summary>
/// The HUD icon of one offer, shown while the offer runs, with its time left. What a tap opens is the icon's own
/// button; this only shows, hides and counts down.
/// </summary>
public sealed class OfferMiniatureController : Component, IDisposable
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    private readonly CompositeDisposable _lifetimeDisposable = [];
    private BasePromoOfferProfile _currentProfile = null!;

    /// <summary>The icon, which stands apart from this component so that it can be hidden.</summary>
    public required SceneObject MainContainer { get; init; }
    public Label? Timer { get; init; }
    public EPromoOfferType PromoOffer { get; init; } = EPromoOfferType.PurchaseOffer;
    /// <summary>
    /// Selects the profile in OfferOf unless PromoOffer is AdsOffer; either variant of a product
    /// leads to the same profile.
    /// </summary>
    public ShopProductNames IapOfferTypeNPU { get; init; }
    /// <summary>
    /// Only chooses the countdown's format, so an icon that counts in days needs this set as well
    /// as IapOfferTypeNPU.
    /// </summary>
    public ShopProductNames IapOfferTypePU { get; init; }
    public EAdsPromoOfferType AdsOfferType { get; init; }

    /// <summary>Offers that run for days count down in days and hours.</summary>
    private bool CountsInDays =>
        IapOfferTypePU is ShopProductNames.BionicPremiumPassPU or ShopProductNames.ChooseOneAllPackPU;

    public void ShowHide(bool show) => MainContainer.SetActive(show);

    public void Dispose() => _lifetimeDisposable.Dispose();

    protected override void OnCreate()
    {
        _currentProfile = OfferOf(_gameProfile.PromoOfferProfile);
        Follow();
        _lifetimeDisposable.AddTo(this);
    }

    /// <summary>
    /// BattlePassRewardNotification listens to the same flags and relies on Follow having run
    /// first, so that it can bring the pass's icon back while prizes wait.
    /// </summary>
    protected override void OnFirstFrame() =>
        _currentProfile.IsActive.Merge(_currentProfile.IsExpired).Subscribe(_ => Follow()).AddTo(_lifetimeDisposable);

    protected override void OnUpdate()
    {
        if (Timer is null || !_currentProfile.IsRunning)
            return;
        var left = _currentProfile.Remaining;
        // With 2 days and 5 hours left this gives 2d.05h. when counting in days; with 5 hours and
        // 7 minutes left it gives 05h.07m. otherwise.
        Timer.Text = CountsInDays ? $"{left.Days:0}d.{left.Hours:00}h." : $"{left.Hours:00}h.{left.Minutes:00}m.";
    }

    private void Follow() => ShowHide(_currentProfile.IsRunning);

    /// <summary>
    /// AdsOfferType matters only for AdsOffer, and any other PromoOffer value falls through to the
    /// product switch. A type without a profile here throws while the component is being created.
    /// </summary>
    private BasePromoOfferProfile OfferOf(PromoOfferProfile offers) =>
        PromoOffer switch
        {
            EPromoOfferType.AdsOffer => AdsOfferType switch
            {
                EAdsPromoOfferType.NightMovieHorror => offers.HorrorMovieNightPromo,
                _ => throw new ArgumentOutOfRangeException(nameof(AdsOfferType), AdsOfferType, null),
            },
            _ => IapOfferTypeNPU switch
            {
                ShopProductNames.WelcomePackNPU or ShopProductNames.WelcomePackPU => offers.WelcomePack,
                ShopProductNames.MonthPackNPU or ShopProductNames.MonthPackPU => offers.NewMonthPack,
                ShopProductNames.HackTheBlackMarketNPU or ShopProductNames.HackTheBlackMarketPU =>
                    offers.HackTheBlackMarketPack,
                ShopProductNames.ChooseOneAllPackNPU or ShopProductNames.ChooseOneAllPackPU => offers.ChooseOnePack,
                ShopProductNames.HackTheMeatFarmPU or ShopProductNames.HackTheMeatFarmNPU => offers.HackTheMeatFarmPack,
                ShopProductNames.BionicPremiumPassNPU or ShopProductNames.BionicPremiumPassPU => offers.BionicPass,
                ShopProductNames.NoAds => offers.NoAdsPromoOffer,
                _ => throw new ArgumentOutOfRangeException(nameof(IapOfferTypeNPU), IapOfferTypeNPU, null),
            },
        };
}
