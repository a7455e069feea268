/*
 * Binds the profile's currencies to the wallet view, moves the view between two HUD parents as the
 * screen changes, and settles the gem offer. ShowTripleGemsPopup opens the offer and starts a
 * countdown that Tick runs down. It ends in PayGems by one of three ways: the tripled amount
 * through TripleGemsPaidHandler, or the plain amount when the popup is closed or time runs out.
 */
namespace Game.UI;

/// <summary>Keeps the wallet up to date and in view, and runs the offer to triple a level's gems.</summary>
public sealed class HudCurrencyController(
    IHudCurrencyView view,
    GameProfile gameProfile,
    IGameProfileManager gameProfileManager,
    ITripleGemsPopupView tripleGemsPopupView,
    GameplayConfig gameplayConfig,
    IUiNavigator uiNavigator,
    IHudController hudController
) : IInitializable, ITickable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    /// <summary>
    /// Seconds left on the offer; zero or less means that no countdown is running.
    /// </summary>
    private float _gemTimer;

    private int TripledGems => gameplayConfig.GemsByLevelAmount * gameplayConfig.GemsByLevelMultiplier;

    public void Initialize()
    {
        gameProfile.SoftCurrency.Subscribe(view.SetSoftCurrencyAmount).AddTo(_lifetimeDisposables);
        gameProfile.HardCurrency.Subscribe(view.SetHardCurrencyAmount).AddTo(_lifetimeDisposables);
        gameProfile.GearsCurrency.Subscribe(view.SetGearsCurrencyAmount).AddTo(_lifetimeDisposables);
        tripleGemsPopupView.OnClose.Subscribe(TripleGemsCancelHandler).AddTo(_lifetimeDisposables);
        uiNavigator.Screen.Subscribe(Place).AddTo(_lifetimeDisposables);
        // The flag itself is not observed, so the wallet's visibility is worked out again only
        // when the soft currency reports a value.
        gameProfile
            .SoftCurrency.Subscribe(_ => view.SetActive(gameProfile.Analytics.IsFirstHumanEaten))
            .AddTo(_lifetimeDisposables);
    }

    public void Tick()
    {
        if (_gemTimer <= 0)
            return;
        _gemTimer -= Time.DeltaTime;
        // Falls from 1 to 0: with 2 s left of a 10 s offer it is 0.2.
        tripleGemsPopupView.SetCloseProgress(_gemTimer / gameplayConfig.GemsByLevelOfferTimeout);
        if (_gemTimer <= 0)
            TripleGemsCancelHandler();
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void ShowTripleGemsPopup()
    {
        tripleGemsPopupView.SetReward(gameplayConfig.GemsByLevelAmount);
        tripleGemsPopupView.SetTripleReward(TripledGems);
        tripleGemsPopupView.SetActive(true);
        tripleGemsPopupView.SetCloseProgress(1);
        _gemTimer = gameplayConfig.GemsByLevelOfferTimeout;
    }

    public void TripleGemsPaidHandler() => PayGems(TripledGems);

    private void TripleGemsCancelHandler() => PayGems(gameplayConfig.GemsByLevelAmount);

    private void PayGems(int amount)
    {
        // Stops the countdown, so that an offer already settled is not paid again by Tick.
        _gemTimer = 0;
        // The balance grows by one as each coin lands, so the counter climbs with the animation;
        // the profile is saved once, after the last.
        view.PlayHardCurrencyReward(amount, () => gameProfile.HardCurrency.Value++, gameProfileManager.Save);
        tripleGemsPopupView.SetActive(false);
    }

    private void Place(EScreen screen) =>
        view.Transform.SetParent(
            screen is EScreen.Upgrade or EScreen.Farm or EScreen.Exchanger
                ? hudController.HudTop
                : hudController.HudDefault
        );
}
