/*
 * Builds two rows of trade, one for each direction, over the balances of both currencies. RateRow
 * makes a row and passes back its button and two amounts, which Build gives to the screen under
 * the matching direction. The amounts start blank, as the rates are not known here.
 */
namespace Content;

/// <summary>Meat for gems, and gems for meat.</summary>
internal static class ExchangerWindow
{
    public static UiScreen Build() =>
        Kit.Window(
                "EXCHANGE",
                Palette.Gem,
                Kit.Balances(CcyType.Soft, CcyType.Hard),
                RateRow("MeatToGems", Sprites.Meat, Sprites.Gem, out var meatToGems),
                RateRow("GemsToMeat", Sprites.Gem, Sprites.Meat, out var gemsToMeat)
            )
            .Hosting(
                EScreen.Exchanger,
                new UiExchangerScreen
                {
                    SoftToHard = meatToGems.Trade,
                    SoftToHardLeft = meatToGems.Paid,
                    SoftToHardRight = meatToGems.Received,
                    HardToSoft = gemsToMeat.Trade,
                    HardToSoftLeft = gemsToMeat.Paid,
                    HardToSoftRight = gemsToMeat.Received,
                }
            );

    /// <summary>
    /// Lays out what is paid on the left, what is received after the arrow and the button at the
    /// far right. The tuple is filled piece by piece, the button here and each label by a call to
    /// Pile, and all three must be set before the method returns. Swapping the two sprites swaps
    /// only the pictures; the direction of the trade depends on which fields Build assigns the
    /// parts to.
    /// </summary>
    private static Image RateRow(
        string name,
        Sprite from,
        Sprite to,
        out (Button Trade, Label Paid, Label Received) parts
    )
    {
        parts.Trade = Kit.Button("TRADE", Palette.Go, 260, 124).Named(name).Pinned(Anchor.Right, -28);
        var rate = Kit.Row(Pile(from, out parts.Paid), Kit.Icon(Sprites.ArrowRight, 84), Pile(to, out parts.Received))
            .Spaced(24);
        return Kit.Well(Kit.ContentWidth, 260).Holding(rate.Pinned(Anchor.Left, 28), parts.Trade);
    }

    /// <summary>
    /// Hands back the label as well as the column, since the caller needs the one to fill and the
    /// other to place.
    /// </summary>
    private static StackLayout Pile(Sprite currency, out Label amount) =>
        Kit.Column(Kit.Icon(currency, 140), Kit.Label("", 52).Within(200).As(out amount)).Spaced(4);
}
