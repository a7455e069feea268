/*
 * Builds the shop cards that span a whole shelf and show several currencies at once. SpecialOffer
 * and Set each make a price, a row of Tile wells and the artwork, then call ShopCards.Selling,
 * which makes the card clickable and ties it to its product. The count labels start empty and are
 * handed to the card's view through Tile's out parameter.
 */
namespace Content;

/// <summary>The wide cards of products that hold several currencies.</summary>
internal static class BundleCards
{
    /// <summary>
    /// The title and slogan are fixed text, so this view gets count labels but no name label,
    /// unlike the one in Set.
    /// </summary>
    public static Button SpecialOffer()
    {
        var price = PriceKey.Money(340, 112);
        // Five tiles of 158 with four gaps of 14 take 846 of the shelf's 900, so a sixth tile
        // would not fit at this width.
        var contents = Kit.Row(
            Tile(CcyType.Hard, out var gems),
            Tile(CcyType.Soft, out var meat),
            Tile(CcyType.Gears, out var gears),
            Tile(CcyType.PurpleFlash, out var purple),
            Tile(CcyType.LightBlueFlash, out var blue)
        );
        return Kit.Card(ShopCards.ShelfWidth, 560, Color.Hex(0xff8a3d), 44)
            .Holding(
                Kit.Layer("Light", Kit.Sunburst(900, Palette.Gold.Lighter(0.5f)).CenteredOn(Anchor.TopLeft, 200, -180))
                    .Stretched(16)
                    .With(new ClipRect()),
                Kit.Icon(Sprites.Named("pack-special"), 350).CenteredOn(Anchor.TopLeft, 216, -192),
                Kit.Label("SPECIAL OFFER", 56).Within(460).CenteredOn(Anchor.TopRight, -256, -84),
                Kit.Label("A head start, sold only once", 30).Within(460).CenteredOn(Anchor.TopRight, -256, -150),
                price.CenteredOn(Anchor.TopRight, -256, -270),
                contents.Spaced(14).Pinned(Anchor.Bottom, 0, 34)
            )
            .Selling(
                ShopProductNames.SpecialOffer,
                new ShopCardSpecialOfferView
                {
                    GemsCountText = gems,
                    MeatCountText = meat,
                    GearsCountText = gears,
                    PurpleFlashCountText = purple,
                    BlueFlashCountText = blue,
                },
                price
            );
    }

    /// <summary>
    /// Three wider tiles take 3 * 184 + 2 * 14 = 580, which leaves the left of the 900 wide card to
    /// the artwork. The price object is both placed on the card and passed to Selling, so the view
    /// writes to the label that is drawn.
    /// </summary>
    public static Button Set(ShopProductNames product, string artwork, Color color)
    {
        var price = PriceKey.Money(220, 88);
        var contents = Kit.Row(
            Tile(CcyType.Hard, out var gems, 184),
            Tile(CcyType.Soft, out var meat, 184),
            Tile(CcyType.Gears, out var gears, 184)
        );
        return Kit.Card(ShopCards.ShelfWidth, 310, color)
            .Holding(
                Kit.Icon(Sprites.Rays, 290).Tinted(Color.White with { A = 0.75f }).CenteredOn(Anchor.Left, 152, 4),
                Kit.Icon(Sprites.Named(artwork), 250).CenteredOn(Anchor.Left, 152, 6),
                Kit.Label("", 48).Within(340).Justified(Anchor.Left).Pinned(Anchor.TopLeft, 300, -34).As(out var name),
                price.Pinned(Anchor.TopRight, -24, -22),
                contents.Spaced(14).Pinned(Anchor.BottomRight, -24, 32)
            )
            .Selling(
                product,
                new ShopCardSetView
                {
                    NameText = name,
                    GemsCountText = gems,
                    MeatCountText = meat,
                    GearsCountText = gears,
                },
                price
            );
    }

    /// <summary>
    /// The count may be 16 narrower than its well: 142 in a tile of 158, 168 in one of 184.
    /// </summary>
    private static Image Tile(CcyType currency, out Label count, float width = 158) =>
        Kit.Well(width, 152, Palette.Ink with { A = 0.32f })
            .Holding(
                Kit.Icon(Sprites.Of(currency), 88).Pinned(Anchor.Top, 0, -10),
                Kit.Label("", 38).Within(width - 16).Pinned(Anchor.Bottom, 0, 6).As(out count)
            );
}
