/*
 * Groups store products by their numeric values, so the order of the enum's members carries
 * meaning for the checks below.
 */
namespace Game;

/// <summary>The meat packs, starter packs and the no-ads pack.</summary>
public enum EIapProduct
{
    None = 0,
    SCcy_1000 = 1,
    SCcy_5000 = 2,
    SCcy_15000 = 3,
    SCcy_50000 = 4,
    SCcy_100000 = 5,
    SCcy_500000 = 6,
    ShopStarterOffer = 7,
    PopupStarterOffer = 8,
    NoAds = 9,
}

/// <summary>Sorts products into their families.</summary>
public static class EIapProductExt
{
    /// <summary>
    /// Relies on the soft-currency packs holding the unbroken run 1 to 6: SCcy_500000 (6) passes,
    /// ShopStarterOffer (7) does not. A pack numbered outside that run would not count as soft
    /// currency.
    /// </summary>
    public static bool IsSoftCcy(this EIapProduct product) =>
        product.IsInRange(EIapProduct.SCcy_1000, EIapProduct.SCcy_500000);

    public static bool IsStarterOffer(this EIapProduct product) =>
        product is EIapProduct.ShopStarterOffer or EIapProduct.PopupStarterOffer;

    /// <summary>
    /// Both ends count as inside; if min is above max, no product matches.
    /// </summary>
    public static bool IsInRange(this EIapProduct product, EIapProduct min, EIapProduct max) =>
        min <= product && product <= max;
}
