using System.Globalization;

namespace ExternalServices;

/// <summary>What the local store sells, by product identifier, all in one currency.</summary>
public sealed class StoreCatalogue
{
    public required string CurrencyCode { get; init; }
    public required string CurrencySymbol { get; init; }
    public required Dictionary<string, Listing> Products { get; init; }

    public StoreProduct? Find(string id) =>
        Products.TryGetValue(id, out var listing)
            ? new(
                id,
                listing.Title,
                listing.Type,
                listing.Price,
                PriceText(listing),
                CurrencyCode,
                listing.PayoutQuantity,
                listing.Period,
                listing.FreeTrial
            )
            : null;

    /// <summary>How long the longest plan runs, its free trial and all.</summary>
    public TimeSpan LongestPlan =>
        Products
            .Values.Where(listing => listing.Type == ProductType.Subscription)
            .Select(listing => listing.FreeTrial + listing.Period)
            .DefaultIfEmpty(TimeSpan.Zero)
            .Max();

    private string PriceText(Listing listing) =>
        CurrencySymbol + listing.Price.ToString("0.00", CultureInfo.InvariantCulture);

    public sealed class Listing
    {
        public required string Title { get; init; }
        public required decimal Price { get; init; }
        public ProductType Type { get; init; }
        public double PayoutQuantity { get; init; } = 1;

        /// <summary>How long a plan runs once paid for.</summary>
        public int PeriodDays { get; init; }

        /// <summary>How long a plan runs before its first payment.</summary>
        public int FreeTrialDays { get; init; }

        public TimeSpan Period => TimeSpan.FromDays(PeriodDays);
        public TimeSpan FreeTrial => TimeSpan.FromDays(FreeTrialDays);
    }
}
