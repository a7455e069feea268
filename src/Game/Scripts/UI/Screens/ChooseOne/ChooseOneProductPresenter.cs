/*
 * Shows one pack and reports a click on its buy button together with the product and contents it
 * stands for. Product, price and lines all hang on IsPaying, which prefers the segment fixed by
 * the surrounding screen. The lines are built on the first enabling, while the click reads the
 * product and contents anew.
 */
namespace Game.UI;

/// <summary>
/// One pack of the choose-one offer: what it holds for the segment of its screen, its price, and its buy button.
/// </summary>
public sealed class ChooseOneProductPresenter : Component
{
    [Inject]
    private readonly IIAPService _iapService = null!;

    private readonly List<ChooseOneProductElement> _elements = [];
    private readonly Command<(ShopProductNames Product, ChooseProductElementModel[] Models)> _onBuyClicked = new();
    private bool _isShown;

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

    /// <summary>
    /// Needs an entry for the segment in use; a missing key throws.
    /// </summary>
    public ChooseProductElementModel[] Data =>
        ProductElementModels[IsPaying ? ESegmentationType.PU : ESegmentationType.NPU];

    public Observable<(ShopProductNames Product, ChooseProductElementModel[] Models)> OnBuyClicked => _onBuyClicked;

    /// <summary>
    /// Both products are given, so that a purchase of either one finds this pack when the screen
    /// hides it.
    /// </summary>
    public (ShopProductNames PU, ShopProductNames NPU) Type => (ProductTypePU, ProductTypeNPU);

    /// <summary>
    /// Asks the store service when there is no such screen above, or when that screen has not fixed
    /// its segment yet. Once it has, a purchase that turns the player into a paying one does not
    /// change the pack.
    /// </summary>
    private bool IsPaying =>
        Object.FindInParents<ChooseOnePromoScreen>()?.IsForPaying ?? _iapService.IsPurchasablePlayer;

    protected override void OnCreate() =>
        BuyButton.OnClick.Subscribe(() => _onBuyClicked.Execute((CurrentProduct, Data))).AddTo(this);

    protected override void OnEnable()
    {
        // Enabling happens again whenever the pack is shown anew; without this check its lines
        // would be added a second time.
        if (_isShown)
            return;
        _isShown = true;
        Price.Text = _iapService.GetPrice(CurrentProduct);
        foreach (var model in Data)
        {
            var element = OneProductElementPrefab.Instantiate(BetterLayoutElement);
            element.Icon.Sprite = model.Icon;
            element.ValueCount.Text = $"{model.Count}";
            _elements.Add(element);
        }
    }
}
