using ExternalServices;

namespace Game.IAP;

/// <summary>The store knows each product of the catalogue by its name.</summary>
public static class StorePrices
{
    public static string PriceOf(this IStore store, ShopProductNames product) =>
        store.Find(product.ToString())?.LocalizedPriceString
        ?? throw new KeyNotFoundException($"The store does not sell {product}");
}
