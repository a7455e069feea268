/*
 * Maps a currency to a shelf of the products that refill it. Of picks the products and the card
 * colour, and ShopCards builds the cards: gem packs and key packs carry a money price, the other
 * resources a price in gems. Nothing is cached, so every call builds a new shelf and each window
 * that asks has cards of its own.
 */
using static Game.Configs.ShopProductNames;

namespace Content;

/// <summary>The packs of each currency, as the shop, the top-up windows and the timed reward all show them.</summary>
internal static class Shelves
{
    /// <summary>
    /// ShopPage builds a shelf for each entry, so a currency added here also needs a case in Of, or
    /// building the shop throws.
    /// </summary>
    public static readonly CcyType[] Chips =
    [
        CcyType.PurpleFlash,
        CcyType.LightBlueFlash,
        CcyType.RedFlash,
        CcyType.WhiteFlash,
    ];

    /// <summary>
    /// A currency without a case throws ArgumentOutOfRangeException rather than giving an empty
    /// shelf.
    /// </summary>
    public static GridLayout Of(CcyType currency) =>
        currency switch
        {
            CcyType.Hard => ShopCards.Shelf(
                ShopCards.Gems(TinyOfGem),
                ShopCards.Gems(FistfulOfGem),
                ShopCards.Gems(PouchOfGem).Flagged("HOT"),
                ShopCards.Gems(BasketOfGem),
                ShopCards.Gems(ChestOfGem),
                ShopCards.Gems(VaultOfGem).Flagged("BEST")
            ),
            CcyType.Soft => Resources(0xff9a76, SmallMeatSet, MediumMeatSet, BigMeatSet),
            CcyType.Gears => Resources(0x45c4c9, SmallGearsSet, MediumGearsSet, BigGearsSet),
            CcyType.PurpleFlash => Resources(0xd3aef7, SmallPurpleChipSet, MediumPurpleChipSet, BigPurpleChipSet),
            CcyType.LightBlueFlash => Resources(
                0x5b93ea,
                SmallLightBlueChipSet,
                MediumLightBlueChipSet,
                BigLightBlueChipSet
            ),
            CcyType.RedFlash => Resources(0xf58ba0, SmallRedChipSet, MediumRedChipSet, BigRedChipSet),
            CcyType.WhiteFlash => Resources(0x93a2cc, SmallWhiteChipSet, MediumWhiteChipSet, BigWhiteChipSet),
            CcyType.MeatSkip => Keys(0xff9a76, SmallMeatSkip, MediumMeatSkip, InfinityMeatSkip),
            CcyType.GearSkip => Keys(0x45c4c9, SmallGearSkip, MediumGearSkip, InfinityGearSkip),
            CcyType.FlashSkip => Keys(
                0x9d86f2,
                SmallLightBlueFlashSkip,
                MediumLightBlueFlashSkip,
                InfinityLightBlueFlashSkip
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(currency)),
        };

    private static GridLayout Resources(uint color, params ShopProductNames[] packs) =>
        ShopCards.Shelf(packs.Select(pack => ShopCards.Resource(pack, Color.Hex(color))));

    /// <summary>
    /// The endless pack has to stay last: ShopPage.KeyShelf takes the last card of the shelf as the
    /// product that closes it. It is gold whatever colour the key has.
    /// </summary>
    private static GridLayout Keys(uint color, ShopProductNames few, ShopProductNames many, ShopProductNames endless) =>
        ShopCards.Shelf(
            ShopCards.Keys(few, Color.Hex(color)),
            ShopCards.Keys(many, Color.Hex(color)),
            ShopCards.Keys(endless, Palette.Gold)
        );
}
