using System.Globalization;
using ExternalServices;

namespace Game.Configs;

/// <summary>The shop's catalogue: what each product costs and holds.</summary>
public sealed record ShopConfig
{
    /// <summary>The models by product. Each learns here which product it is filed under.</summary>
    public required Dictionary<ShopProductNames, ShopModelBase> Offers
    {
        get;
        init =>
            field = value
                .Where(offer => offer.Value is not null)
                .ToDictionary(offer => offer.Key, offer => offer.Value with { Type = offer.Key });
    }

    public ShopModelBase? GetConfig(ShopProductNames type) => Offers.GetValueOrDefault(type);

    /// <summary>The price as a card shows it: the store's own text, or a plain number of gems.</summary>
    public string GetCost(ShopProductNames productName) =>
        Offers[productName] is { IsCanBuyByHard: true } model
            ? model.Cost.ToString(CultureInfo.InvariantCulture)
            : World.Require<IStore>().PriceOf(productName);
}
