namespace Game.Offers;

/// <summary>
/// The packs that accompany the battle pass. The offer starts with the event and opens once the player has left
/// the battle pass's screens. Single packs can be bought one after another while it runs; it ends by its time, or
/// when all of them are bought at once.
/// </summary>
public sealed class ChooseOnePromoController(
    EScreen screenType,
    (ShopProductNames Paying, ShopProductNames NonPaying) productType,
    IIAPService iapService,
    IGameProfileManager gameProfileManager,
    IUiNavigator uiNavigator,
    IReadOnlyList<IUiScreen> screens
) : PurchasePromoOfferController(screenType, productType, iapService, gameProfileManager, uiNavigator, screens)
{
    private const double FirstLookAfter = 0.5;

    private static readonly EScreen[] AfterTheBattlePass =
    [
        EScreen.BattlePassInfo,
        EScreen.BattlePassMain,
        EScreen.BattlePassIAP,
    ];

    /// <summary>
    /// Shown again at each start while it runs, once the ad-funded offer and the daily reward are closed, and the
    /// battle pass's screens too: an event that starts with the game shows them first.
    /// </summary>
    private static readonly EScreen[] AfterTheStartScreens =
    [
        EScreen.HorrorMovieNight,
        EScreen.DailyReward,
        .. AfterTheBattlePass,
    ];

    /// <summary>What the next grant pays: one pack's lines, or every pack's.</summary>
    public IReadOnlyList<ChooseProductElementModel> CurrentReward { get; private set; } = [];

    public override BasePromoOfferProfile CurrentProfile => Profile.PromoOfferProfile.ChooseOnePack;

    private ChooseOnePromoScreen? PacksScreen => Screen as ChooseOnePromoScreen;

    /// <summary>All the packs are sold in the segment in which they showed.</summary>
    protected override bool IsForPaying => PacksScreen?.IsForPaying ?? base.IsForPaying;

    public override void Initialize()
    {
        base.Initialize();
        PacksScreen?.OnProductSelect.Subscribe(pack => BuyPack(pack.Product, pack.Models)).AddTo(LifetimeDisposable);
        foreach (var pack in PacksScreen?.Products ?? [])
        {
            foreach (
                var (product, segment) in (ReadOnlySpan<(ShopProductNames, ESegmentationType)>)
                    [(pack.Type.PU, ESegmentationType.PU), (pack.Type.NPU, ESegmentationType.NPU)]
            )
                IapService.Restore(product, () => GrantPack(product, pack.ProductElementModels[segment]));
        }
        if (CurrentProfile.IsRunning)
            OpenOnceClear(AfterTheStartScreens, FirstLookAfter);
    }

    public void SetReward(IReadOnlyList<ChooseProductElementModel> reward) => CurrentReward = reward;

    public override void ShowOffer()
    {
        CurrentProfile.IsActive.Value = true;
        CurrentProfile.ShowDate = Clock.Now;
        OpenOnceClear(AfterTheBattlePass, firstAfter: 0);
    }

    /// <summary>The all-packs product: every line of every pack, and the offer ends.</summary>
    public override void Use()
    {
        CurrentReward = PacksScreen?.AllRewards ?? [];
        base.Use();
    }

    protected override void RestoreSale()
    {
        CurrentReward = PacksScreen?.AllRewards ?? [];
        base.RestoreSale();
    }

    public override void Visit(IPromoOfferVisitor visitor) => visitor.Visit(this);

    protected override void InitializeTrigger() =>
        Profile
            .PromoOfferProfile.BionicPass.IsActive.Where(isActive =>
                isActive && !CurrentProfile.IsActive.Value && !CurrentProfile.IsExpired.Value
            )
            .Subscribe(_ => ShowOffer())
            .AddTo(LifetimeDisposable);

    /// <summary>A single pack: granted on its own, and taken off the screen, while the offer goes on.</summary>
    private void BuyPack(ShopProductNames product, ChooseProductElementModel[] models)
    {
        IapService.Purchase(product, () => GrantPack(product, models));
    }

    private void GrantPack(ShopProductNames product, ChooseProductElementModel[] models)
    {
        CurrentReward = models;
        Visit(RewardApprover);
        PacksScreen?.HideProduct(product);
    }

    private void OpenOnceClear(EScreen[] blocking, double firstAfter)
    {
        var poll = new SingleAssignmentDisposable();
        poll.Disposable = Timers
            .Every(1, firstAfter)
            .Where(_ => blocking.All(screen => UiNavigator.GetScreen(screen) is not { IsOpen: true }))
            .Take(1)
            .Subscribe(_ => UiNavigator.Announce(ScreenType));
        poll.AddTo(LifetimeDisposable);
    }
}
