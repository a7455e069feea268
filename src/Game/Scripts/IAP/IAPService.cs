using ExternalServices;

namespace Game.IAP;

/// <summary>The game's face to the store.</summary>
public interface IIAPService
{
    /// <summary>The player has paid for something, and is offered the paying variant of each paired product.</summary>
    bool IsPurchasablePlayer { get; }

    /// <summary>Fires after the product has been granted.</summary>
    Observable<ProductPurchase> OnProductBought { get; }

    /// <summary>
    /// Fires once for each sale, as the store finishes it, which it does once the grant is on the disk. A grant that a
    /// kill undid before that, and that is redone at the next start, is thus heard of once, and so is a sale whose
    /// finish waited for another start; one given back from the store's record is not heard of again.
    /// </summary>
    Observable<ProductPurchase> OnPurchaseFinished { get; }

    string GetPrice(ShopProductNames product);

    /// <summary>Sends the player to the store. Only a purchase that succeeds calls back.</summary>
    void Purchase(ShopProductNames product, Action onSuccess);

    /// <summary>
    /// How to grant a product that the store sold in an earlier run whose grant never reached the disk. The first
    /// seller to say so grants it.
    /// </summary>
    void Restore(ShopProductNames product, Action grant);

    /// <summary>
    /// Grants every such sale that a seller has said how to grant, and every product bought once that the store
    /// remembers and the profile lacks. Once a run, after the sellers have started.
    /// </summary>
    void RestoreUnfinished();
}

/// <summary>A successful purchase: the product's name in the catalogue, the store's record and the hero's level.</summary>
public sealed record ProductPurchase(string Name, StoreProduct Product, int HeroLevel);

/// <inheritdoc cref="IIAPService"/>
/// <remarks>
/// A sale is granted, noted in the profile and saved, and only once that save is on the disk is it finished at the
/// store; the note goes only once the store has taken the finish in, and a finish that it could not take is tried
/// again at the next start, whenever the game comes back and after the next purchase. So the game can be killed at
/// any moment after the purchase, and the disk can refuse any write, and the sale is neither lost nor granted twice.
/// Whether a plan runs is the store's answer, asked at start and whenever the game comes back: a plan it says runs is
/// on, one it says has ended is off, and when it cannot tell the profile stays as it is.
/// </remarks>
public sealed class IAPService(IStore store, IGameProfileManager gameProfileManager)
    : IIAPService,
        IInitializable,
        IDisposable
{
    private readonly Command<ProductPurchase> _onProductBought = new();
    private readonly Command<ProductPurchase> _onPurchaseFinished = new();
    private readonly Dictionary<ShopProductNames, Action> _restorers = [];
    private readonly CompositeDisposable _lifetimeDisposable = [];

    /// <summary>The sales whose notes are on the disk, and may be finished.</summary>
    private readonly HashSet<string> _kept = [];
    private bool _isRestored;

    public bool IsPurchasablePlayer => Profile.Offer.IsPurchasableUser.Value;
    public Observable<ProductPurchase> OnProductBought => _onProductBought;
    public Observable<ProductPurchase> OnPurchaseFinished => _onPurchaseFinished;

    private GameProfile Profile => gameProfileManager.GameProfile;
    private Dictionary<string, string> Granted => Profile.Offer.GrantedPurchases;

    public void Initialize()
    {
        store.Acknowledge([
            .. Granted.Keys,
            .. Profile.Offer.LastGrantedSale is { Length: > 0 } last ? [last] : Array.Empty<string>(),
        ]);
        // The profile was just read from the disk. Their finishes wait for the restore, by when the reporters listen.
        _kept.UnionWith(Granted.Keys);
        Application
            .PauseChanged.Where(isPaused => !isPaused)
            .Subscribe(_ =>
            {
                FinishGranted();
                FollowTheStoreOnPlans();
            })
            .AddTo(_lifetimeDisposable);
        FollowTheStoreOnPlans();
    }

    public void Dispose() => _lifetimeDisposable.Dispose();

    public string GetPrice(ShopProductNames product) => store.PriceOf(product);

    public void Purchase(ShopProductNames product, Action onSuccess) => store.Purchase(product.ToString(), sale =>
        {
            // A new sale is the latest; one given back later may be older.
            Profile.Offer.LastGrantedSale = sale.Id;
            Grant(product, sale, onSuccess);
        });

    public void Restore(ShopProductNames product, Action grant) => _restorers.TryAdd(product, grant);

    public void RestoreUnfinished()
    {
        if (_isRestored)
            return;
        _isRestored = true;
        FinishGranted();
        foreach (var sale in store.Unfinished.Where(sale => !Granted.ContainsKey(sale.Id)))
        {
            if (
                Enum.TryParse<ShopProductNames>(sale.Product.Id, out var product)
                && _restorers.TryGetValue(product, out var grant)
            )
                Grant(product, sale, grant);
        }
        // Such a sale was finished once, so its grant was kept once, in a profile that has been lost since.
        foreach (var sale in store.Owned.Where(sale => sale.Product.Type == ProductType.NonConsumable))
        {
            if (
                !Granted.ContainsKey(sale.Id)
                && Enum.TryParse<ShopProductNames>(sale.Product.Id, out var product)
                && Profile.Owns(product) == false
                && _restorers.TryGetValue(product, out var grant)
            )
                Grant(product, sale, grant);
        }
    }

    private void Grant(ShopProductNames product, StoreTransaction sale, Action grant)
    {
        // The grant comes first, so that it sees the segment whose product and amounts the player was shown.
        grant();
        if (product != ShopProductNames.NoAds)
            Profile.Offer.IsPurchasableUser.Value = true;
        Granted[sale.Id] = product.ToString();
        gameProfileManager.Save(onWritten: () =>
        {
            _kept.Add(sale.Id);
            FinishGranted();
        });
        _onProductBought.Execute(PurchaseOf(sale));
    }

    /// <summary>
    /// The store finishes the sales whose grants are on the disk, and a note goes once the store has taken its finish
    /// in. Whatever the store has finished already needs no note.
    /// </summary>
    private void FinishGranted()
    {
        var unfinished = store.Unfinished;
        var finished = unfinished
            .Where(sale => _kept.Contains(sale.Id) && Granted.ContainsKey(sale.Id) && store.Finish(sale))
            .ToList();
        var forgotten = Granted.Keys.Where(id => unfinished.All(sale => sale.Id != id)).ToList();
        // What the store has finished stays finished, so this is the one moment of each sale.
        var purchases = finished.Select(PurchaseOf).ToList();
        foreach (var id in finished.Select(sale => sale.Id).Concat(forgotten))
        {
            Granted.Remove(id);
            _kept.Remove(id);
        }
        purchases.ForEach(_onPurchaseFinished.Execute);
        if (finished.Count + forgotten.Count > 0)
            gameProfileManager.Save();
    }

    private ProductPurchase PurchaseOf(StoreTransaction sale) =>
        new(Granted[sale.Id], sale.Product, Profile.HeroLevel.Value);

    private void FollowTheStoreOnPlans()
    {
        var answers = Plans.Select(store.IsSubscriptionRunning).ToList();
        var isRunning =
            answers.Contains(true) ? true
            : answers.Contains(null) ? (bool?)null
            : false;
        var offer = Profile.Offer;
        if (isRunning is not { } runs || runs == offer.IsSubscribed.Value)
            return;
        // The ninth day's gems count from the day the plan was bought, whichever profile it was bought in.
        if (runs && store.Owned.LastOrDefault(sale => sale.Product.Type == ProductType.Subscription) is { } plan)
            offer.SubscriptionPurchaseDate = Clock.ToLocal(plan.PurchasedAtUtc);
        offer.IsSubscribed.Value = runs;
        gameProfileManager.Save();
    }

    private IEnumerable<string> Plans =>
        Enum.GetNames<ShopProductNames>().Where(name => store.Find(name)?.Type == ProductType.Subscription);
}
