namespace ExternalServices;

/// <summary>
/// The store that sells the game's products for money. A sale stays unfinished until the game says that it has
/// granted it for good; until then the store offers it again at every start.
/// </summary>
public interface IStore
{
    ReadOnlyReactiveProperty<bool> IsInitialized { get; }

    /// <summary>Sales that the game has not finished yet, oldest first.</summary>
    IReadOnlyList<StoreTransaction> Unfinished { get; }

    /// <summary>
    /// The sales that the store remembers for good, finished or not, oldest first: those of products bought once and
    /// of plans. A profile that has lost what they granted gets it back from them.
    /// </summary>
    IReadOnlyList<StoreTransaction> Owned { get; }

    /// <summary>The product with this identifier, or null when the store does not sell it.</summary>
    StoreProduct? Find(string id);

    /// <summary>
    /// Asks the player to buy a product. A purchase that fails or is cancelled reports nothing, and so does one of a
    /// product that is bought only once and is owned already, or of a plan that still runs.
    /// </summary>
    void Purchase(string id, Action<StoreTransaction> onSuccess);

    /// <summary>The game has granted the sale and kept the grant; the store stops offering it.</summary>
    /// <returns>Whether the store has taken that in. If not, it offers the sale again until it has.</returns>
    bool Finish(StoreTransaction transaction);

    /// <summary>
    /// Sales that the game holds notes of. A store that numbers its sales itself gives none of their identifiers to a
    /// new sale, even when it has lost its own record of them.
    /// </summary>
    void Acknowledge(IEnumerable<string> saleIds);

    /// <summary>
    /// Whether a plan bought from the store is still paid for, free trial included; null when the store cannot tell.
    /// </summary>
    bool? IsSubscriptionRunning(string id);
}

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>
/// The store's description of one product. A plan also has the time that each payment pays for, and the free trial
/// that comes before the first one.
/// </summary>
public sealed record StoreProduct(
    string Id,
    string Title,
    ProductType Type,
    decimal LocalizedPrice,
    string LocalizedPriceString,
    string IsoCurrencyCode,
    double PayoutQuantity,
    TimeSpan Period = default,
    TimeSpan FreeTrial = default
);

/// <summary>One sale: its own identifier, the product and when it was bought.</summary>
public sealed record StoreTransaction(string Id, StoreProduct Product, DateTime PurchasedAtUtc);
