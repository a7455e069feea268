/*
 * Lays out the farm window: balances, a store bar with its collect button, two upgrade cards and
 * the building's level panel. The pieces that change at run time are made first as locals, then
 * both placed in the window and handed to UiFarmScreen, which is hosted with it.
 */
namespace Content;

/// <summary>The meat farm: its store, its two upgrades and its level.</summary>
internal static class FarmWindow
{
    public static UiScreen Build(IconStorage icons)
    {
        var balances = Kit.Balances(CcyType.Soft, CcyType.Hard);
        var collect = Kit.Button("COLLECT", Palette.Go, 290, 120).CenteredOn(Anchor.Right, -170);
        var store = Kit.Bar(480, 72, Palette.Alarm, out var fill)
            .Pinned(Anchor.Left, 60)
            .Holding(
                Kit.Label("", 40).Filling(new Insets(60, 0, 20, 0)).As(out var stored),
                Kit.Icon(Sprites.Meat, 116).CenteredOn(Anchor.Left, 10)
            );
        // The flight takes the first child of the balances, so it relies on CcyType.Soft being
        // listed first above. Reordering the currencies would change which balance it is given.
        var flight = WalletBar.Flight(Sprites.Meat, balances.Transform.Children[0], coins: 16);

        // The pulsator is added to the collect button with PlayOnAwake off, so it waits for the
        // screen to start it. The bar is made in Palette.Alarm, while FullColor gives the screen
        // gold.
        return Kit.Window(
                "MEAT FARM",
                Palette.Alarm,
                balances,
                Kit.Well(Kit.ContentWidth, 172, Palette.Gold.Lighter(0.6f)).Holding(store, collect),
                UpgradeRow.List(icons, EUpgrade.MeatProduction, EUpgrade.MeatCapacity),
                BuildingLevelPanel.Build(
                    EUpgrade.MeatFarmLevel,
                    Sprites.Named("building-farm"),
                    "Buy every upgrade, then level up to double the farm"
                )
            )
            .Holding(flight)
            .Hosting(
                EScreen.Farm,
                new UiFarmScreen
                {
                    CollectButton = collect,
                    Collected = stored,
                    Filler = fill,
                    FullColor = Palette.Gold,
                    ButtonPulsator = collect.Object.Add(new UiButtonPulsator { PlayOnAwake = false }),
                    GetCoinEffect = flight,
                }
            );
    }
}
