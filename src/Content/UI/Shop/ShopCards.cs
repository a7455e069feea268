/*
 * Makes the upright product cards and holds the steps shared by cards of every shape. Upright
 * draws the common frame, Pack or Boost adds the labels that its kind of view needs, and Selling
 * finishes the card by making it clickable and attaching the view and a ShopCardInstaller.
 * SoldOnce reads the product back from that installer, so it can be applied only after Selling.
 */
namespace Content;

/// <summary>The upright cards that stand three in a row, and the parts that every card of a product is made of.</summary>
public static class ShopCards
{
    /// <summary>The width of three cards side by side.</summary>
    public const float ShelfWidth = 3 * Width + 2 * Gutter;

    /// <summary>
    /// Three cards of 288 and two gutters of 18 make the ShelfWidth of 900, so changing either
    /// number also resizes the wide cards in BundleCards.
    /// </summary>
    private const float Width = 288;
    private const float Height = 440;
    private const float Gutter = 18;

    /// <summary>
    /// Cards fill rows of three in the order given, so the six gem packs make two rows.
    /// </summary>
    public static GridLayout Shelf(params IEnumerable<ISceneNode> cards) =>
        Kit.Grid(3, cards).Spaced(Gutter).Named("Shelf");

    /// <summary>Makes a part sell a product: a click anywhere on it buys. It is named after the product.</summary>
    public static Button Selling(this ISceneNode card, ShopProductNames product, ShopCardViewBase view, PriceKey price)
    {
        // The view needs its button, price label and currency icon before it is attached below. A
        // price made by PriceKey.Money has no Currency, so CostCurrencyIcon is null on cards sold
        // for money.
        view.Button = card.Named(product.ToString()).Clickable();
        (view.PriceText, view.CostCurrencyIcon) = (price.Text, price.Currency);
        return view.Button.With(view, new ShopCardInstaller { ProductName = product });
    }

    /// <summary>Takes the card off its shelf once its product is owned.</summary>
    public static Button SoldOnce(this Button card) =>
        card.With(
            new IAPCardCloserObserver
            {
                ProductForObserve = [card.Object.Get<ShopCardInstaller>().ProductName],
                ObjectForClose = [card.Object],
            }
        );

    /// <summary>Sticks a word over the card's picture.</summary>
    public static Button Flagged(this Button card, string word) =>
        card.Holding(
            Kit.Tag(word, Palette.Alarm, 40 + 22 * word.Length)
                .Scaled(0.8f)
                .Turned(0, 0, 9)
                .Pinned(Anchor.TopLeft, -10, -88)
        );

    public static Button Gems(ShopProductNames product) =>
        Pack(product, new ShopCardCrystalView(), Palette.Info, PriceKey.Money());

    public static Button Keys(ShopProductNames product, Color color) =>
        Pack(product, new ShopCardKeysView(), color, PriceKey.Money());

    public static Button Resource(ShopProductNames product, Color color) =>
        Pack(product, new ShopCardResourceView(), color, PriceKey.Gems());

    /// <summary>
    /// Boosts do not go through Pack, because they show a level and a bonus where a pack shows a
    /// single count.
    /// </summary>
    public static Button Boost(ShopProductNames product)
    {
        var price = PriceKey.Gems();
        var level = Kit.Label("", 30).Within(240).Pinned(Anchor.Bottom, 0, 176);
        var bonus = Kit.Text("", 34).Filling(new Insets(12, 0));
        var card = Upright(Palette.Gold, price, out var name, out var icon)
            .Holding(level, Kit.Well(244, 52, Palette.Paper, 26).Holding(bonus).Pinned(Anchor.Bottom, 0, 124));
        // Upright centres a 200 icon 176 below the top, so it reaches down to 276. At 150 and 152
        // it ends at 227, which makes room for the level and bonus lines.
        icon.Sized(150, 150).CenteredOn(Anchor.Top, 0, -152);
        return card.Selling(
            product,
            new ShopCardAmplificationView
            {
                NameText = name,
                LevelText = level,
                BonusSize = bonus,
                IconImage = icon,
            },
            price
        );
    }

    /// <summary>
    /// Fills in the view it is given, so each card needs a new view: a shared one would end up
    /// pointing at the labels of the last card built.
    /// </summary>
    private static Button Pack(ShopProductNames product, ShopCardPackView view, Color color, PriceKey price)
    {
        view.CountText = Kit.Label("", 52).Within(250).Pinned(Anchor.Bottom, 0, 116);
        var card = Upright(color, price, out var name, out var icon).Holding(view.CountText);
        (view.NameText, view.IconImage) = (name, icon);
        return card.Selling(product, view, price);
    }

    /// <summary>
    /// The name and icon start blank and go out to the caller, who must pass them to the view for
    /// the card to show its product.
    /// </summary>
    private static Image Upright(Color color, PriceKey price, out Label name, out Image icon) =>
        Kit.Card(Width, Height, color)
            .Holding(
                Kit.Icon(Sprites.Rays, 272).Tinted(Color.White with { A = 0.75f }).CenteredOn(Anchor.Top, 0, -180),
                Kit.Well(Width - 28, 56, Palette.Ink with { A = 0.3f }, 24)
                    .Holding(Kit.Label("", 32).Filling(new Insets(10, 0)).As(out name))
                    .Pinned(Anchor.Top, 0, -14),
                Kit.Icon(null, 200).CenteredOn(Anchor.Top, 0, -176).As(out icon),
                price.Pinned(Anchor.Bottom, 0, 22)
            );
}
