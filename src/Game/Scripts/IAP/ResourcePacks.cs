/*
 * Works out a gem-bought pack's currency from its product name, and its amount from the
 * calculation for that currency.
 */
namespace Game.IAP;

/// <summary>What the packs that are bought with gems hold.</summary>
public static class ResourcePacks
{
    /// <summary>
    /// The first word found in the name wins. With no match, Array.Find returns a default tuple,
    /// whose currency is the enum's zero value.
    /// </summary>
    private static readonly (string Word, CcyType Currency)[] Contents =
    [
        ("Meat", CcyType.Soft),
        ("Gear", CcyType.Gears),
        ("PurpleChip", CcyType.PurpleFlash),
        ("WhiteChip", CcyType.WhiteFlash),
        ("RedChip", CcyType.RedFlash),
        ("LightBlueChip", CcyType.LightBlueFlash),
    ];

    extension(ShopResourceModel pack)
    {
        /// <summary>The currency that the product's name speaks of, if any.</summary>
        public CcyType Currency =>
            Array.Find(Contents, content => pack.Type.ToString().Contains(content.Word)).Currency;

        public bool IsFree => pack.Cost <= 0;

        // The last arm takes every remaining currency as a flash, so None has to be rejected above
        // it.
        public float CalculateAmount(IGPSService gpsService) =>
            pack.Currency switch
            {
                CcyType.Soft => pack.CalculateMeat(gpsService),
                CcyType.Gears => pack.CalculateGear(gpsService),
                CcyType.None => throw new ArgumentOutOfRangeException(nameof(pack), pack.Type, null),
                var flash => pack.CalculateChips(gpsService, flash),
            };
    }
}
