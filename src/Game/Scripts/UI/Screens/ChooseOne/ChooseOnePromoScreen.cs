namespace Game.UI;

/// <summary>The packs that come with the battle pass, side by side; a pack bought leaves the screen.</summary>
public sealed class ChooseOnePromoScreen : PromoOfferBaseScreen
{
    private readonly Command<(ShopProductNames Product, ChooseProductElementModel[] Models)> _onProductSelect = new();

    public required IReadOnlyList<ChooseOneProductPresenter> Products { get; init; }

    public Observable<(ShopProductNames Product, ChooseProductElementModel[] Models)> OnProductSelect =>
        _onProductSelect;

    /// <summary>Every line of every pack, packs in order: what the all-packs product grants.</summary>
    public List<ChooseProductElementModel> AllRewards => [.. Products.SelectMany(product => product.Data)];

    public void HideProduct(ShopProductNames product) =>
        Products
            .FirstOrDefault(presenter =>
                presenter.Object.ActiveSelf && presenter.Type is var (pu, npu) && (pu == product || npu == product)
            )
            ?.Object.SetActive(false);

    public override void SetTimer(TimeSpan remaining) => Timer?.Text = $"{remaining.Days}d.{remaining.Hours}h.";

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Products.Select(product => product.OnBuyClicked).Merge().Subscribe(_onProductSelect.Execute).AddTo(this);
    }
}
