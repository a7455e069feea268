namespace Game.UI;

/// <summary>
/// One pack of the choose-one offer: what it holds for the player's segment, its price, and its buy button. A player
/// who turns paying sees the paying pack's lines and price at once.
/// </summary>
public sealed class ChooseOneProductPresenter : Component
{
    [Inject]
    private readonly IIAPService _iapService = null!;

    private readonly List<ChooseOneProductElement> _elements = [];
    private readonly Command<(ShopProductNames Product, ChooseProductElementModel[] Models)> _onBuyClicked = new();
    private bool? _shownForPaying;

    public required ShopProductNames ProductTypePU { get; init; }
    public required ShopProductNames ProductTypeNPU { get; init; }
    public required Button BuyButton { get; init; }
    public required Template<ChooseOneProductElement> OneProductElementPrefab { get; init; }

    /// <summary>The pack's contents for non-paying (NPU) and paying (PU) players.</summary>
    public required Dictionary<ESegmentationType, ChooseProductElementModel[]> ProductElementModels { get; init; }

    /// <summary>The column that holds the pack's lines.</summary>
    public required Transform BetterLayoutElement { get; init; }
    public required Label Price { get; init; }

    public ShopProductNames CurrentProduct => IsPaying ? ProductTypePU : ProductTypeNPU;

    public ChooseProductElementModel[] Data =>
        ProductElementModels[IsPaying ? ESegmentationType.PU : ESegmentationType.NPU];

    public Observable<(ShopProductNames Product, ChooseProductElementModel[] Models)> OnBuyClicked => _onBuyClicked;

    public (ShopProductNames PU, ShopProductNames NPU) Type => (ProductTypePU, ProductTypeNPU);

    private bool IsPaying => _iapService.IsPurchasablePlayer;

    protected override void OnCreate()
    {
        BuyButton.OnClick.Subscribe(() => _onBuyClicked.Execute((CurrentProduct, Data))).AddTo(this);
        // The first purchase makes a paying player, whose packs are the paying ones from then on.
        _iapService.OnProductBought.Subscribe(_ => Refresh()).AddTo(this);
    }

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        if (_shownForPaying == IsPaying)
            return;
        _shownForPaying = IsPaying;
        Price.Text = _iapService.GetPrice(CurrentProduct);
        foreach (var element in _elements)
            element.Object.Destroy();
        _elements.Clear();
        foreach (var model in Data)
        {
            var element = OneProductElementPrefab.Instantiate(BetterLayoutElement);
            element.Icon.Sprite = model.Icon;
            element.ValueCount.Text = $"{model.Count}";
            _elements.Add(element);
        }
    }
}
