namespace ExternalServices;

/// <summary>What the player sees of the local store: one product, its price, Buy and Cancel.</summary>
public interface IStoreSheetView
{
    Observable<Unit> OnBuyClicked { get; }
    Observable<Unit> OnCancelClicked { get; }

    void Open(StoreProduct product);

    void Close();

    /// <summary>Says for a moment, over the game and without holding it, how the purchase went.</summary>
    void Conclude(Checkout outcome);
}

/// <summary>How a purchase on the store's sheet ended.</summary>
public enum Checkout
{
    Sold,
    Failed,

    /// <summary>The player turned it down; nothing was charged.</summary>
    Cancelled,
}

/// <summary>
/// A store on this machine that asks before each purchase and charges nothing. It keeps its sales in a
/// <see cref="StoreLedger"/>, written before the game hears of a sale. A plan runs for its free trial and one period
/// from the purchase, and is not renewed.
/// </summary>
public sealed class LocalStore(StoreCatalogue catalogue, StoreLedger ledger, Func<IStoreSheetView> createSheet) : IStore
{
    private readonly CompositeDisposable _checkout = [];
    private readonly HashSet<string> _acknowledged = [];
    private IStoreSheetView? _sheet;

    public ReadOnlyReactiveProperty<bool> IsInitialized { get; } = new ReactiveProperty<bool>(true);

    /// <summary>The product on the open sheet, if it is open.</summary>
    public StoreProduct? Offering { get; private set; }

    public IReadOnlyList<StoreTransaction> Unfinished => Sales(entry => !entry.IsFinished);

    public IReadOnlyList<StoreTransaction> Owned =>
        Sales(entry => Find(entry.ProductId)?.Type is not (null or ProductType.Consumable));

    public StoreProduct? Find(string id) => catalogue.Find(id);

    public void Purchase(string id, Action<StoreTransaction> onSuccess)
    {
        if (Offering is not null)
            return;
        if (Find(id) is not { } product)
        {
            Log.Error($"The store does not sell {id}");
            return;
        }
        if (IsOwned(product))
        {
            Log.Warning($"{id} is owned already");
            return;
        }

        var sheet = _sheet ??= createSheet();
        Offering = product;
        sheet.Open(product);
        _checkout.Add(GameFreeze.Hold());
        _checkout.Add(
            sheet.OnCancelClicked.Subscribe(_ =>
            {
                Close(sheet);
                sheet.Conclude(Checkout.Cancelled);
            })
        );
        _checkout.Add(
            sheet.OnBuyClicked.Subscribe(_ =>
            {
                Close(sheet);
                Sell(sheet, product, onSuccess);
            })
        );
    }

    public bool Finish(StoreTransaction transaction) =>
        ledger.Finish(transaction.Id, isRemembered: transaction.Product.Type != ProductType.Consumable);

    public void Acknowledge(IEnumerable<string> saleIds) => _acknowledged.UnionWith(saleIds);

    /// <summary>
    /// A plan found running runs; one not found has ended, unless the ledger lost sales, one of which may be the plan.
    /// </summary>
    public bool? IsSubscriptionRunning(string id)
    {
        if (!catalogue.Products.TryGetValue(id, out var listing) || listing.Type != ProductType.Subscription)
            return false;
        if (
            ledger.Entries.Any(entry =>
                entry.ProductId == id && Clock.UtcNow - entry.PurchasedAtUtc < listing.FreeTrial + listing.Period
            )
        )
            return true;
        return ledger.IsComplete ? false : null;
    }

    private bool IsOwned(StoreProduct product) =>
        product.Type switch
        {
            ProductType.NonConsumable => ledger.Entries.Any(entry => entry.ProductId == product.Id),
            ProductType.Subscription => IsSubscriptionRunning(product.Id) == true,
            _ => false,
        };

    private void Sell(IStoreSheetView sheet, StoreProduct product, Action<StoreTransaction> onSuccess)
    {
        StoreLedger.Entry sale;
        try
        {
            sale = ledger.Record(product.Id, Clock.UtcNow, known: _acknowledged);
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            Log.Warning($"The store could not keep the sale of {product.Id}, and made none: {exception.Message}");
            sheet.Conclude(Checkout.Failed);
            return;
        }
        sheet.Conclude(Checkout.Sold);
        onSuccess(ToTransaction(sale, product));
    }

    private List<StoreTransaction> Sales(Func<StoreLedger.Entry, bool> which) =>
        [
            .. ledger
                .Entries.Where(which)
                .Select(entry => Find(entry.ProductId) is { } product ? ToTransaction(entry, product) : null)
                .OfType<StoreTransaction>(),
        ];

    private static StoreTransaction ToTransaction(StoreLedger.Entry entry, StoreProduct product) =>
        new(entry.Id, product, entry.PurchasedAtUtc);

    private void Close(IStoreSheetView sheet)
    {
        _checkout.Clear();
        sheet.Close();
        Offering = null;
    }
}
