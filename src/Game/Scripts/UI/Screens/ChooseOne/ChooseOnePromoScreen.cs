namespace Game.UI;

/// <summary>
/// The packs that come with the battle pass, side by side; a pack bought leaves the screen, and with it the button
/// that buys all of them, since that would sell the bought one again. The packs are those of the segment that the
/// player was in when they first showed, so a purchase here changes no price of what is left.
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

    /// <summary>Every pack has been bought.</summary>
    public bool IsSoldOut => Products.All(product => !product.Object.ActiveSelf);

    public void HideProduct(ShopProductNames product)
    {
        var pack = Products.FirstOrDefault(presenter =>
            presenter.Object.ActiveSelf && presenter.Type is var (pu, npu) && (pu == product || npu == product)
        );
        if (pack is null)
            return;
        pack.Object.SetActive(false);
        UseButton?.Object.SetActive(false);
    }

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
