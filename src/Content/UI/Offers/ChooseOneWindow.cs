/*
 * Builds the event window with three pack cards in a row, a button for all of them and a
 * countdown. Build calls Pack once for each size, and each card carries a presenter that holds its
 * two products, its contents from the config and the template for a line of contents. The
 * presenters are then used twice: their objects fill the row, and the array itself goes to the
 * screen as Products. Price and timer labels start empty and are handed to the components that own
 * them.
 */
using static Game.Configs.ShopProductNames;

namespace Content;

/// <summary>The packs that come with the battle pass: three side by side, or all of them at once.</summary>
internal static class ChooseOneWindow
{
    /// <summary>
    /// Wells inside a card are cut from this width, 252 for the heading and 244 for a line. The
    /// three cards with two gaps of 20 make a row 880 wide, so widening a pack widens the row
    /// threefold.
    /// </summary>
    private const float PackWidth = 280;

    public static UiScreen Build(ChooseOneConfig config)
    {
        var packs = new[]
        {
            Pack(
                "SMALL",
                "choose-pack-small",
                ChooseOneSmallPackPU,
                ChooseOneSmallPackNPU,
                Color.Hex(0x45c4c9),
                config
            ),
            Pack("MEDIUM", "choose-pack-medium", ChooseOneMediumPackPU, ChooseOneMediumPackNPU, Palette.Info, config),
            Pack("BIG", "choose-pack-big", ChooseOneBigPackPU, ChooseOneBigPackNPU, Color.Hex(0x9d86f2), config),
        };
        // Created ahead of the button because it is needed twice: under the words on the button
        // and as the screen's UseButtonText.
        var price = Kit.Label("", 46);
        var all = Kit.Button(
                "BuyAll",
                Palette.Go,
                640,
                140,
                Kit.Column(Kit.Label("ALL THREE", 36), price).Spaced(0).Pinned(Anchor.Center, 0, 4)
            )
            .Holding(
                Kit.Tag("BEST VALUE", Palette.Alarm, 260).Scaled(0.8f).Turned(0, 0, -8).Pinned(Anchor.TopLeft, -40, 14)
            );
        var timer = Kit.Text("", 40);
        // The row takes the objects of the presenters, in the order of the array, so the cards on
        // screen and the screen's Products run from small to big alike.
        return Kit.Window(
                "EVENT PACKS",
                Palette.Gold,
                Kit.Row(Kit.Icon(Sprites.Clock, 52), Kit.Text("Ends in", 38).Tinted(Palette.Slate), timer).Spaced(12),
                Kit.Row(packs.Select(pack => pack.Object)).Spaced(20).Aligned(Anchor.Top),
                all
            )
            .Hosting(
                EScreen.ChooseOnePack,
                new ChooseOnePromoScreen
                {
                    Products = packs,
                    UseButton = all,
                    UseButtonText = price,
                    Timer = timer,
                }
            );
    }

    /// <summary>
    /// Both products go to the presenter, but the non-paying one also names the buy button and is
    /// the key to the contents. The config therefore needs its entry in Packs under that name.
    /// </summary>
    private static ChooseOneProductPresenter Pack(
        string name,
        string artwork,
        ShopProductNames paying,
        ShopProductNames nonPaying,
        Color color,
        ChooseOneConfig config
    )
    {
        // Starts empty and grows downwards from 296, just below the artwork, which ends at 285.
        // The button's top is at 740 - 20 - 100 = 620, which leaves 324: four lines take 4 * 70 +
        // 3 * 6 = 298, while a fifth would run into the button.
        var lines = Kit.Column().Spaced(6).Aligned(Anchor.Top).Pinned(Anchor.Top, 0, -296);
        var price = Kit.Label("", 40);
        var buy = Kit.Button($"{nonPaying}", Palette.Go, 240, 100, price.Filling()).Pinned(Anchor.Bottom, 0, 20);
        return Kit.Card(PackWidth, 740, color)
            .Holding(
                Kit.Well(PackWidth - 28, 60, Palette.Ink with { A = 0.3f }, 24)
                    .Holding(Kit.Label(name, 38).Filling(new Insets(10, 0)))
                    .Pinned(Anchor.Top, 0, -14),
                Kit.Icon(Sprites.Rays, 260).Tinted(Color.White with { A = 0.75f }).CenteredOn(Anchor.Top, 0, -180),
                Kit.Icon(Sprites.Named(artwork), 210).CenteredOn(Anchor.Top, 0, -180),
                lines,
                buy
            )
            .Named(name)
            .Object.Add(
                new ChooseOneProductPresenter
                {
                    ProductTypePU = paying,
                    ProductTypeNPU = nonPaying,
                    BuyButton = buy,
                    OneProductElementPrefab = new(Line),
                    ProductElementModels = config.Packs[nonPaying],
                    BetterLayoutElement = lines.Transform,
                    Price = price,
                }
            );
    }

    /// <summary>
    /// Makes one line of a pack's contents, and is passed to the presenter as a template, so icon
    /// and count are blank here. In a width of 244 the icon covers 11 to 69 and the count 84 to
    /// 234; a wider icon or count needs these offsets changed.
    /// </summary>
    private static ChooseOneProductElement Line()
    {
        var icon = Kit.Icon(null, 58).CenteredOn(Anchor.Left, 40);
        var count = Kit.Label("", 40).Within(150).Justified(Anchor.Left).Pinned(Anchor.Left, 84);
        return Kit.Well(PackWidth - 36, 70, Palette.Ink with { A = 0.3f }, 22)
            .Holding(icon, count)
            .Object.Add(new ChooseOneProductElement { Icon = icon, ValueCount = count });
    }
}
