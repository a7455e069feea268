namespace ExternalServices;

/// <summary>What the player sees of the local store: one product, its price, Buy and Cancel.</summary>
public interface IStoreSheetView
{
    Observable<Unit> OnBuyClicked { get; }
    Observable<Unit> OnCancelClicked { get; }

    void Open(StoreProduct product);

    void Close();
}

/// <summary>A store on this machine that asks before each purchase and charges nothing.</summary>
public sealed class LocalStore(StoreCatalogue catalogue, Func<IStoreSheetView> createSheet) : IStore
{
    private readonly CompositeDisposable _checkout = [];
    private IStoreSheetView? _sheet;

    public ReadOnlyReactiveProperty<bool> IsInitialized { get; } = new ReactiveProperty<bool>(true);

    /// <summary>The product on the open sheet, if it is open.</summary>
    public StoreProduct? Offering { get; private set; }

    public StoreProduct? Find(string id) => catalogue.Find(id);

    public void Purchase(string id, Action<StoreProduct> onSuccess)
    {
        if (Offering is not null)
            return;
        if (Find(id) is not { } product)
        {
            Log.Error($"The store does not sell {id}");
            return;
        }

        var sheet = _sheet ??= createSheet();
        Offering = product;
        sheet.Open(product);
        _checkout.Add(GameFreeze.Hold());
        _checkout.Add(sheet.OnCancelClicked.Subscribe(_ => Close(sheet)));
        _checkout.Add(
            sheet.OnBuyClicked.Subscribe(_ =>
            {
                Close(sheet);
                onSuccess(product);
            })
        );
    }

    private void Close(IStoreSheetView sheet)
    {
        _checkout.Clear();
        sheet.Close();
        Offering = null;
    }
}
