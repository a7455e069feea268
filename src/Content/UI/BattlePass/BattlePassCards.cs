namespace Content;

/// <summary>The cards of the battle pass's products: the passes, the compass and the packs of points.</summary>
internal static class BattlePassCards
{
    private const float UprightWidth = 288;

    /// <summary>The premium pass, as both the shop and the pass's own shop sell it.</summary>
    public static Button PremiumPass() =>
        Pass(
            ShopProductNames.BionicPremiumPassNPU,
            "pass-ticket",
            "PREMIUM PASS",
            "A second prize on every level",
            Palette.Gold.Darker(0.08f)
        );

    /// <summary>A wide card of a pass or the compass, with the points and gems that come with it.</summary>
    public static Button Pass(ShopProductNames product, string artwork, string name, string blurb, Color color)
    {
        var price = PriceKey.Money(240, 92);
        var contents = Kit.Row(Tile(CcyType.BattlePassValue, out var points), Tile(CcyType.Hard, out var gems))
            .Spaced(14);
        return Kit.Card(ShopCards.ShelfWidth, 300, color)
            .Holding(
                Kit.Icon(Sprites.Rays, 290).Tinted(Color.White with { A = 0.75f }).CenteredOn(Anchor.Left, 150, 0),
                Kit.Icon(Sprites.Named(artwork), 250).CenteredOn(Anchor.Left, 150, 0),
                Kit.Label(name, 48).Within(560).Justified(Anchor.Left).Pinned(Anchor.TopLeft, 300, -26),
                Kit.Label(blurb, 28).Within(560).Justified(Anchor.Left).Pinned(Anchor.TopLeft, 300, -90),
                contents.Pinned(Anchor.BottomLeft, 300, 26),
                price.Pinned(Anchor.BottomRight, -24, 26)
            )
            .Selling(
                product,
                new ShopCardBattlePassView { BattlePassValueCountText = points, GemCountText = gems },
                price
            );
    }

    /// <summary>An upright card of a pack of points, with a few gems.</summary>
    public static Button Points(ShopProductNames product, Color color)
    {
        var price = PriceKey.Money();
        var card = Kit.Card(UprightWidth, 440, color)
            .Holding(
                Kit.Icon(Sprites.Rays, 250).Tinted(Color.White with { A = 0.75f }).CenteredOn(Anchor.Top, 0, -120),
                Kit.Icon(null, 176).CenteredOn(Anchor.Top, 0, -112).As(out var icon),
                Kit.Row(Kit.Icon(Sprites.PassPoint, 52), Kit.Label("", 44).As(out var points))
                    .Spaced(6)
                    .Pinned(Anchor.Bottom, 0, 178),
                Kit.Row(Kit.Icon(Sprites.Gem, 40), Kit.Label("", 34).As(out var gems))
                    .Spaced(6)
                    .Pinned(Anchor.Bottom, 0, 128),
                price.Pinned(Anchor.Bottom, 0, 22)
            );
        return card.Selling(
            product,
            new ShopCardBattlePassBundleView
            {
                IconImage = icon,
                BattlePassValueCountText = points,
                GemCountText = gems,
            },
            price
        );
    }

    private static Image Tile(CcyType currency, out Label count) =>
        Kit.Well(150, 92, Palette.Ink with { A = 0.32f })
            .Holding(
                Kit.Icon(Sprites.Of(currency), 60).CenteredOn(Anchor.Left, 40),
                Kit.Label("", 38).Within(76).Pinned(Anchor.Right, -6).As(out count)
            );
}
