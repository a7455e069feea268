namespace Vantrel.Master;

/// <summary>One store purchase. The dollar price is 0 when no rate is known for its currency.</summary>
public record struct IapRevenueData(
    string ProductID,
    ProductType ProductType,
    float UsdPrice,
    decimal LocalizedPrice,
    string CurrencyCode,
    int Quantity
);
