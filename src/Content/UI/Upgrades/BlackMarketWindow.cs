/*
 * Stacks the gear balance, a card for each entry of Wares and the market's own level panel into
 * the window hosted as EScreen.BlackMarket. A card comes from UpgradeRow.Build and then passes
 * through Locked, which covers it and attaches the component that knows the unlocking level.
 */
namespace Content;

/// <summary>The black market: four upgrades for gears, and the market's level.</summary>
internal static class BlackMarketWindow
{
    /// <summary>
    /// The cards follow this order. An entry also needs a case in UpgradeBlurbs.Of, or building the
    /// window throws.
    /// </summary>
    private static readonly EUpgrade[] Wares =
    [
        EUpgrade.Strongthread,
        EUpgrade.Turbotentacles,
        EUpgrade.Hullup,
        EUpgrade.Stomach,
    ];

    public static UiScreen Build(IconStorage icons) =>
        Kit.Window(
                "BLACK MARKET",
                Palette.Slate,
                Kit.Balances(CcyType.Gears),
                Kit.Column(Wares.Select(ware => Locked(UpgradeRow.Build(icons, ware), untilLevel: 1))).Spaced(12),
                BuildingLevelPanel.Build(
                    EUpgrade.BlackMarketLevel,
                    Sprites.Named("building-market"),
                    "A bigger market stocks higher levels"
                )
            )
            .Hosting(EScreen.BlackMarket, new UiBlackMarketScreen());

    private static SceneObject Locked(SceneObject card, int untilLevel)
    {
        // The cover blocks the card beneath it, and its pips go to the component below, so the
        // stars it sets are the ones seen here.
        var cover = Kit.Well(0, 0, Palette.Dim)
            .Stretched()
            .Blocking()
            .Holding(Kit.Row(Kit.Icon(Sprites.Lock, 88), BuildingLevelPanel.Pips(out var pips)));
        return card.Holding(cover)
            .With(
                new UIUpgradeBlackMarketElementLockedScreen
                {
                    LevelForUnlock = untilLevel,
                    LockScreen = cover.Object,
                    LevelImages = pips,
                    LevelSprites = BuildingLevelPanel.PipLooks,
                }
            );
    }
}
