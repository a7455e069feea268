using System.Diagnostics.CodeAnalysis;

namespace Game.Configs;

/// <summary>The store's identifiers for the older catalogue, in whichever price set has been chosen.</summary>
public interface IIapConfig
{
    void SetPricesAB(bool isNewPrices);
    bool TryGetIapData(EIapProduct id, [NotNullWhen(true)] out IapData? iapData);
    bool TryGetBundle(EIapProduct id, [NotNullWhen(true)] out string? bundle);
    EIapProduct BundleToId(string bundle);
}

/// <summary>The store's identifier of one product.</summary>
public sealed record IapData(string Bundle);

/// <summary>One price set of the older catalogue.</summary>
public record IapCoreConfig
{
    public Dictionary<EIapProduct, IapData> Products { get; init; } = [];

    protected virtual IEnumerable<KeyValuePair<EIapProduct, IapData>> Entries => Products;

    public virtual bool TryGetIapData(EIapProduct id, [NotNullWhen(true)] out IapData? iapData) =>
        Products.TryGetValue(id, out iapData);

    public bool TryGetBundle(EIapProduct id, [NotNullWhen(true)] out string? bundle)
    {
        bundle = TryGetIapData(id, out var iapData) ? iapData.Bundle : null;
        return bundle is not null;
    }

    public EIapProduct BundleToId(string bundle) => Entries.First(entry => entry.Value.Bundle == bundle).Key;
}

/// <summary>Adds a second price set, which replaces the first product by product once it is chosen.</summary>
public sealed record IapConfig : IapCoreConfig, IIapConfig
{
    private bool _isNewPrices;

    public Dictionary<EIapProduct, IapData> ProductsNew { get; init; } = [];

    protected override IEnumerable<KeyValuePair<EIapProduct, IapData>> Entries => Products.Concat(ProductsNew);

    public void SetPricesAB(bool isNewPrices) => _isNewPrices = isNewPrices;

    public override bool TryGetIapData(EIapProduct id, [NotNullWhen(true)] out IapData? iapData) =>
        (_isNewPrices && ProductsNew.TryGetValue(id, out iapData)) || base.TryGetIapData(id, out iapData);
}
