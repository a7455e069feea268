/*
 * Builds the shop page of the battle pass: a scrolled column of offer cards under a fixed strip of
 * balances. The cards come from BattlePassCards, and the two that include the compass also pass
 * through OnlyWithoutCompass, which ties each to an observer that can hide it. The finished page
 * is hosted as the BattlePassIAP screen.
 */
using static Game.Configs.ShopProductNames;

namespace Content;

/// <summary>The battle pass's own shop: the premium pass, with or without the compass, the compass, and points.</summary>
internal static class BattlePassShopWindow
{
    public static UiScreen Build()
    {
        // A new card that includes the compass needs OnlyWithoutCompass as well, or it would stay
        // on the page for players who own one.
        var page = Kit.Column(
                BattlePassCards.PremiumPass(),
                BattlePassCards
                    .Pass(
                        BionicPremiumPassPlusCompassNPU,
                        "pass-ticket-compass",
                        "PREMIUM + COMPASS",
                        "Every prize, and the way to every point",
                        Color.Hex(0xff8a3d)
                    )
                    .OnlyWithoutCompass(),
                BattlePassCards
                    .Pass(
                        BionicCompass,
                        "pass-compass",
                        "COMPASS",
                        "Points the way to marked humans",
                        Color.Hex(0x2fb0b8)
                    )
                    .OnlyWithoutCompass(),
                Kit.Column(
                        Kit.Ribbon("PASS POINTS", Palette.Gem),
                        Kit.Text("Climb the levels faster", 32).Tinted(Palette.Slate)
                    )
                    .Spaced(6),
                ShopCards.Shelf(
                    BattlePassCards.Points(BionicBundle1, Color.Hex(0x45c4c9)),
                    BattlePassCards.Points(BionicBundle2, Palette.Info),
                    BattlePassCards.Points(BionicBundle3, Color.Hex(0x9d86f2)),
                    BattlePassCards.Points(BionicBundle4, Palette.Gem).Flagged("BEST")
                )
            )
            .Spaced(30)
            .Padded(new Insets(0, 24, 0, 36));
        // The scroll starts 124 below the top, just where the wash ends, as that begins at 118 and
        // is 6 thick. Change these numbers together, or the cards run under the strip or leave a
        // gap.
        var body = Kit.Layer(
            "Body",
            Kit.Scroll(page).Stretched(new Insets(0, 124, 0, 0)),
            Kit.Balances(CcyType.BattlePassValue, CcyType.Hard).Pinned(Anchor.Top, 0, -18),
            Kit.Wash(Palette.Mist).Across(Anchor.Top, 6, -118)
        );
        return Kit.Page("PREMIUM PASS", Palette.Gold, body).Hosting(EScreen.BattlePassIAP, new BattlePassIAPScreen());
    }

    /// <summary>Whoever owns the compass is not sold it again: the card leaves the page.</summary>
    private static Button OnlyWithoutCompass(this Button card) =>
        card.With(new IAPBattlePassProductObserver { ObjectForHide = [card.Object], IsCompass = true });
}
