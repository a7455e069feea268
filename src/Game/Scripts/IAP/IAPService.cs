using ExternalServices;

namespace Game.IAP;

/// <summary>The game's face to the store.</summary>
public interface IIAPService
{
    /// <summary>The player has paid for something, and is offered the paying variant of each paired product.</summary>
    bool IsPurchasablePlayer { get; }

    /// <summary>Fires after the product has been granted.</summary>
    Observable<ProductPurchase> OnProductBought { get; }

    string GetPrice(ShopProductNames product);

    /// <summary>Sends the player to the store. Only a purchase that succeeds calls back.</summary>
    void Purchase(ShopProductNames product, Action onSuccess);

    /// <summary>
    /// How to grant a product that the store sold in an earlier run whose grant never reached the disk. The first
    /// seller to say so grants it.
    /// </summary>
    void Restore(ShopProductNames product, Action grant);

    /// <summary>Grants every such sale that a seller has said how to grant. Once a run, after the sellers have started.</summary>
    void RestoreUnfinished();
}

/// <summary>A successful purchase: the product's name in the catalogue, the store's record and the hero's level.</summary>
public sealed record ProductPurchase(string Name, StoreProduct Product, int HeroLevel);

/// <inheritdoc cref="IIAPService"/>
/// <remarks>
/// A sale is granted, noted in the profile and saved, and only once that save is on the disk is it finished at the
/// store: the game can be killed at any moment after the purchase and neither loses it nor grants it twice. A
/// subscription is asked after at start and whenever the game comes back, and ends when the store says it has.
/// </remarks>
public sealed class IAPService(IStore store, IGameProfileManager gameProfileManager)
    : IIAPService,
        IInitializable,
        IDisposable
{
    private readonly Command<ProductPurchase> _onProductBought = new();
    private readonly Dictionary<ShopProductNames, Action> _restorers = [];
    private readonly CompositeDisposable _lifetimeDisposable = [];
    private bool _isRestored;

    public bool IsPurchasablePlayer => Profile.Offer.IsPurchasableUser.Value;
    public Observable<ProductPurchase> OnProductBought => _onProductBought;

    private GameProfile Profile => gameProfileManager.GameProfile;
    private Dictionary<string, string> Granted => Profile.Offer.GrantedPurchases;

    public void Initialize()
    {
        FinishGranted();
        EndLapsedSubscription();
        Application
            .PauseChanged.Where(isPaused => !isPaused)
            .Subscribe(_ => EndLapsedSubscription())
            .AddTo(_lifetimeDisposable);
    }

    public void Dispose() => _lifetimeDisposable.Dispose();

    public string GetPrice(ShopProductNames product) => store.PriceOf(product);

    public void Purchase(ShopProductNames product, Action onSuccess) =>
        store.Purchase(product.ToString(), sale => Grant(product, sale, onSuccess));

    public void Restore(ShopProductNames product, Action grant) => _restorers.TryAdd(product, grant);

    public void RestoreUnfinished()
    {
        if (_isRestored)
            return;
        _isRestored = true;
        foreach (var sale in store.Unfinished.Where(sale => !Granted.ContainsKey(sale.Id)))
        {
            if (
                Enum.TryParse<ShopProductNames>(sale.Product.Id, out var product)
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
        gameProfileManager.Save(onWritten: () => Finish(sale));
        _onProductBought.Execute(new(product.ToString(), sale.Product, Profile.HeroLevel.Value));
    }

    private void Finish(StoreTransaction sale)
    {
        store.Finish(sale);
        Granted.Remove(sale.Id);
    }

    /// <summary>
    /// The profile was just read from the disk, so what it has granted is kept; the store finishes those sales now.
    /// Whatever the store has finished already needs no note.
    /// </summary>
    private void FinishGranted()
    {
        var unfinished = store.Unfinished;
        foreach (var sale in unfinished.Where(sale => Granted.ContainsKey(sale.Id)))
            Finish(sale);
        foreach (var id in Granted.Keys.Where(id => unfinished.All(sale => sale.Id != id)).ToList())
            Granted.Remove(id);
    }

    private void EndLapsedSubscription()
    {
        var offer = Profile.Offer;
        if (!offer.IsSubscribed.Value || Plans.Any(store.IsSubscriptionRunning))
            return;
        offer.IsSubscribed.Value = false;
        gameProfileManager.Save();
    }

    private IEnumerable<string> Plans =>
        Enum.GetNames<ShopProductNames>().Where(name => store.Find(name)?.Type == ProductType.Subscription);
}
