namespace ExternalServices;

/// <summary>The store that sells the game's products for money.</summary>
public interface IStore
{
    ReadOnlyReactiveProperty<bool> IsInitialized { get; }

    /// <summary>The product with this identifier, or null when the store does not sell it.</summary>
    StoreProduct? Find(string id);

    /// <summary>Asks the player to buy a product. A purchase that fails or is cancelled reports nothing.</summary>
    void Purchase(string id, Action<StoreProduct> onSuccess);
}

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>The store's description of one product.</summary>
public sealed record StoreProduct(
    string Id,
    string Title,
    ProductType Type,
    decimal LocalizedPrice,
    string LocalizedPriceString,
    string IsoCurrencyCode,
    double PayoutQuantity
);
