namespace Game.IAP;

/// <summary>The three families of keys that take a timed reward without its ad.</summary>
public static class SkipKeys
{
    public static readonly IReadOnlyList<CcyType> All = [CcyType.MeatSkip, CcyType.GearSkip, CcyType.FlashSkip];

    /// <summary>The key that goes with a currency; a key goes with itself, and gems have none.</summary>
    public static CcyType For(CcyType currency) =>
        currency switch
        {
            CcyType.Soft or CcyType.MeatSkip => CcyType.MeatSkip,
            CcyType.Gears or CcyType.GearSkip => CcyType.GearSkip,
            (>= CcyType.LightBlueFlash and <= CcyType.RedFlash) or CcyType.FlashSkip => CcyType.FlashSkip,
            _ => CcyType.None,
        };

    /// <summary>The key that a product of this name holds, if it is a key pack.</summary>
    public static CcyType In(string productName) => All.FirstOrDefault(key => productName.Contains(key.ToString()));

    /// <summary>Whether the player has bought an endless supply of the key.</summary>
    public static ReactiveProperty<bool> Endless(this OfferProfile offer, CcyType key) =>
        key switch
        {
            CcyType.MeatSkip => offer.MeatADSkipInfinity,
            CcyType.GearSkip => offer.GearADSkipInfinity,
            CcyType.FlashSkip => offer.FlashADSkipInfinity,
            _ => throw new ArgumentOutOfRangeException(nameof(key)),
        };
}
