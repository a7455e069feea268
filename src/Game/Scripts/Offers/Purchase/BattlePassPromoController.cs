namespace Game.Offers;

/// <summary>
/// The battle-pass event: it starts when a gate of hero level 3 or above opens, or at the first start past one, and
/// runs for its duration. The main screen leads to the premium shop and to how it works, and shows the level the
/// points are heading for. The premium pass itself is sold by the shop's cards, whose grant sets the pass's flags.
/// </summary>
public sealed class BattlePassPromoController(
    EScreen screenType,
    (ShopProductNames Paying, ShopProductNames NonPaying) productType,
    IIAPService iapService,
    GameEvents gameEvents,
    BattlePassRewardStorage battlePassRewardStorage,
    IGameProfileManager gameProfileManager,
    IUiNavigator uiNavigator,
    IReadOnlyList<IUiScreen> screens
) : PurchasePromoOfferController(screenType, productType, iapService, gameProfileManager, uiNavigator, screens)
{
    private const int LeastGateLevel = 3;

    public override BasePromoOfferProfile CurrentProfile => Pass;

    protected override bool GrantsItsProducts => false;

    private BionicPass Pass => Profile.PromoOfferProfile.BionicPass;
    private BattlePassMainScreen? MainScreen => Screen as BattlePassMainScreen;

    public override void Initialize()
    {
        base.Initialize();
        WireScreens();
        Pass.IsBattlePassActive.Subscribe(ShowOwnership).AddTo(LifetimeDisposable);
        Profile
            .BattlePassValue.Where(_ => CurrentProfile.IsRunning)
            .Subscribe(_ => UpdateView())
            .AddTo(LifetimeDisposable);
        OfferRefresh.While(() => CurrentProfile.IsActive.Value, UpdateView).AddTo(LifetimeDisposable);
        ShowIfPastGate(LeastGateLevel);
    }

    public override void ShowOffer()
    {
        CurrentProfile.IsActive.Value = true;
        CurrentProfile.ShowDate = Clock.Now;
        UiNavigator.Announce(EScreen.BattlePassInfo);
    }

    protected override void InitializeTrigger() => ShowAtGate(gameEvents, level => level >= LeastGateLevel);

    protected override void UpdateView()
    {
        if (MainScreen is not { } screen)
            return;
        if (CurrentProfile.IsExpired.Value)
            screen.ShowEnded();
        var points = Profile.BattlePassValue.Value;
        var level = battlePassRewardStorage.GetLevelRewardModelByBattlePassValue(points);
        screen.SetLevel(level);
        screen.SetFill(battlePassRewardStorage.GetBattlePassRewardModel(level).NeededExperience, points);
    }

    /// <summary>The main screen steps aside for the premium shop and the explanation, and comes back after each.</summary>
    private void WireScreens()
    {
        if (MainScreen is { } screen)
        {
            screen.OnGetPassClicked.Subscribe(_ => Switch(EScreen.BattlePassIAP)).AddTo(LifetimeDisposable);
            screen.OnInfoClicked.Subscribe(_ => Switch(EScreen.BattlePassInfo)).AddTo(LifetimeDisposable);
        }
        foreach (var aside in (EScreen[])[EScreen.BattlePassInfo, EScreen.BattlePassIAP])
        {
            UiNavigator
                .GetScreen(aside)
                ?.OnClose.Subscribe(_ => UiNavigator.Open(ScreenType))
                .AddTo(LifetimeDisposable);
        }

        void Switch(EScreen to)
        {
            UiNavigator.Close(ScreenType);
            UiNavigator.Open(to);
        }
    }

    private void ShowOwnership(bool isOwned)
    {
        // Once the event is over its shop sells nothing, so there is no way to it.
        MainScreen?.DisableGetPassButton(shown: !isOwned && !CurrentProfile.IsExpired.Value);
        MainScreen?.EnableDisablePremiumCrown(locked: !isOwned);
        // A premium pass bought in its shop brings the player back to the main screen, by the shop's closing.
        if (UiNavigator.GetScreen(EScreen.BattlePassIAP) is { IsOpen: true })
            UiNavigator.Close(EScreen.BattlePassIAP);
    }
}
