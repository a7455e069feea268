namespace Vantrel.Master;

/// <summary>What one impression earned, and where.</summary>
public readonly record struct AdRevenueData(decimal AdRevenue, string Currency)
{
    public AdRevenueData(double adRevenue, string currency)
        : this((decimal)GetFiniteDoubleOrDefault(adRevenue, 0), currency) { }

    public AdType AdType { get; init; }
    public string? AdNetwork { get; init; }
    public string? AdUnitId { get; init; }
    public string? AdUnitName { get; init; }
    public string? AdPlacementId { get; init; }
    public string? Placement { get; init; }
    public string? Precision { get; init; }
    public string? RevenuePrecision { get; init; }
    public string? NetworkName { get; init; }
    public string? NetworkPlacement { get; init; }
    public string? AdUnitIdentifier { get; init; }
    public IReadOnlyDictionary<string, string>? Payload { get; init; }

    public static double GetFiniteDoubleOrDefault(double value, double fallback) =>
        double.IsFinite(value) ? value : fallback;

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{AdRevenue} {Currency} revenue from {Placement}");
}
