namespace Game.UI;

/// <summary>
/// The packs that come with the battle pass, side by side, and a button that buys all of them; a pack bought leaves
/// the screen until the next start. The packs are those of the segment that the player was in when they first showed,
/// so a purchase here changes no price of what is left, the button's included.
/// </summary>
public sealed class ChooseOnePromoScreen : PromoOfferBaseScreen
{
    [Inject]
    private readonly IIAPService _iapService = null!;

    private readonly Command<(ShopProductNames Product, ChooseProductElementModel[] Models)> _onProductSelect = new();

    public required IReadOnlyList<ChooseOneProductPresenter> Products { get; init; }

    public Observable<(ShopProductNames Product, ChooseProductElementModel[] Models)> OnProductSelect =>
        _onProductSelect;

    /// <summary>Whether the packs are the paying player's, fixed when they first show; unknown until then.</summary>
    public bool? IsForPaying { get; private set; }

    /// <summary>Every line of every pack, packs in order: what the all-packs product grants.</summary>
    public List<ChooseProductElementModel> AllRewards => [.. Products.SelectMany(product => product.Data)];

    public void HideProduct(ShopProductNames product) =>
        Products
            .FirstOrDefault(presenter =>
                presenter.Object.ActiveSelf && presenter.Type is var (pu, npu) && (pu == product || npu == product)
            )
            ?.Object.SetActive(false);

    public override void SetTimer(TimeSpan remaining) => Timer?.Text = $"{remaining.Days}d.{remaining.Hours}h.";

    protected override void OnEnable()
    {
        IsForPaying ??= _iapService.IsPurchasablePlayer;
        base.OnEnable();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Products.Select(product => product.OnBuyClicked).Merge().Subscribe(_onProductSelect.Execute).AddTo(this);
    }
}
