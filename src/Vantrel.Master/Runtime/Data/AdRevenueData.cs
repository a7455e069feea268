/*
 * Carries an impression's revenue as a decimal, with details of the ad that the creator may set
 * through the init properties. A double passes through GetFiniteDoubleOrDefault and then ToDecimal
 * before it reaches the primary constructor, so no input makes the conversion throw.
 */
namespace Vantrel.Master;

/// <summary>What one impression earned, and where.</summary>
public readonly record struct AdRevenueData(decimal AdRevenue, string Currency)
{
    /// <summary>From what a network says it paid: nothing when it names no number, at most what a decimal holds.</summary>
    public AdRevenueData(double adRevenue, string currency)
        : this(ToDecimal(GetFiniteDoubleOrDefault(adRevenue, 0)), currency) { }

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

    /// <summary>
    /// The cast throws outside decimal's range, so both ends are clamped first: 1e30 becomes
    /// decimal.MaxValue. The bounds themselves are included because (double)decimal.MaxValue rounds
    /// up to 2^96, one more than a decimal holds. NaN would slip past both comparisons and must be
    /// replaced beforehand.
    /// </summary>
    private static decimal ToDecimal(double value) =>
        value >= (double)decimal.MaxValue ? decimal.MaxValue
        : value <= (double)decimal.MinValue ? decimal.MinValue
        : (decimal)value;

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{AdRevenue} {Currency} revenue from {Placement}");
}
