/*
 * Builds the card used by the workshop, the farm and the black market. Build makes each piece,
 * places it in the card, and gives the same pieces to UiUpgradeElementView, while
 * UiUpgradeInstaller carries the upgrade itself. Level, price and from-to texts start empty and
 * are left to those components. ExtraCosts makes the row of extra currencies that sits under the
 * buttons.
 */
namespace Content;

/// <summary>The card on which an upgrade is bought: its icon, its name, what the next level gives, and its price.</summary>
internal static class UpgradeRow
{
    private const float Height = 172;
    /// <summary>
    /// Clears the portrait, which starts at 14 and is 144 wide: it ends at 158, leaving a gap of 18
    /// before the text.
    /// </summary>
    private const float TextLeft = 176;
    /// <summary>
    /// Each currency becomes a dictionary key in ExtraCosts, so listing one twice would throw.
    /// </summary>
    private static readonly CcyType[] Extras =
    [
        CcyType.Gears,
        CcyType.WhiteFlash,
        CcyType.LightBlueFlash,
        CcyType.PurpleFlash,
        CcyType.RedFlash,
    ];

    /// <summary>A column of cards, named after their upgrades.</summary>
    public static StackLayout List(IconStorage icons, params EUpgrade[] upgrades) =>
        Kit.Column(upgrades.Select(upgrade => Build(icons, upgrade))).Spaced(12);

    public static SceneObject Build(IconStorage icons, EUpgrade upgrade)
    {
        var (name, effect, color) = UpgradeBlurbs.Of(upgrade);
        var portrait = Kit.Card(144, 144, color.Lighter(0.35f), 30)
            .Pinned(Anchor.Left, 14)
            .Holding(Kit.Icon(icons.GetSprite(upgrade), 104).Pinned(Anchor.Center, 0, 3));
        var heading = Kit.Row(Kit.Text(name, 38), Kit.Text("", 30).As(out var level))
            .Pinned(Anchor.TopLeft, TextLeft, -14);
        var description = Kit.Column(Kit.Text("", 32).As(out var fromTo), Kit.Text(effect, 27).Tinted(Palette.Slate))
            .Spaced(-3)
            .Aligned(Anchor.Left)
            .Pinned(Anchor.TopLeft, TextLeft, -58);
        // Lies over the same stretch of the card as the description above. Both go to the view as
        // separate objects, so that it can show one in place of the other.
        var maxDescription = Kit.Text("As good as it gets here", 30)
            .Tinted(Palette.Slate)
            .Pinned(Anchor.TopLeft, TextLeft, -72)
            .Within(400)
            .Justified(Anchor.Left);
        var progress = Kit.Bar(410, 28, Palette.Go, out var fill).Pinned(Anchor.BottomLeft, TextLeft, 12);

        // Buy and the ad's button share a place, and take turns in it as the balance changes: either one that has just
        // come, or a new price, takes no click until the player has had a moment to see it.
        var signs = new[] { Sprites.Meat, Sprites.Gem, Sprites.Gear }.Select(sign => Kit.Icon(sign, 56)).ToArray();
        // The button holds all three currency signs beside one price label. They were gathered
        // into an array first, so the icons in the button are the same ones the view receives.
        var buy = Kit.Button(
            "Buy",
            Palette.Go,
            256,
            104,
            Kit.Row([.. signs, Kit.Label("", 40).As(out var price)]).Spaced(8)
        );
        // Marks the price as the text whose change counts as a new offer for the pause described
        // above.
        price.IsTerms = true;
        // Made after the button because it is placed under it.
        var lockShadow = Kit.Well(0, 0, Palette.Ink with { A = 0.15f }, 30).Stretched().Under(buy);
        // Starts inactive, so Buy has the shared place to itself at first.
        var free = Kit.AdButton("Free", "FREE", 256, 104).Inactive();
        var max = Kit.Tag("MAX", Palette.Gold, 180);
        var extras = ExtraCosts();

        // The signs are picked by position: 0 is meat for soft currency, 1 gem for hard, 2 gear.
        // Reordering the sprites above without these lines would show the wrong sign. The active
        // sprite is read from the finished button, so it follows the colour chosen there. The
        // column's centre lies 146 from the right edge, and half of a 256 button is 128, which
        // leaves 18.
        return Kit.Well(Kit.ContentWidth, Height)
            .Named(upgrade.ToString())
            .Holding(
                portrait,
                heading,
                description,
                maxDescription,
                progress,
                Kit.Column(buy, free, max, extras).Spaced(4).CenteredOn(Anchor.Right, -146)
            )
            .With(
                new UiUpgradeInstaller { Upgrade = upgrade, BuyButton = buy.RectTransform },
                new UiUpgradeElementView
                {
                    BuyButton = buy,
                    ActiveBuyButtonSprite = buy.Object.Get<Image>().Sprite!,
                    InactiveBuyButtonSprite = Plates.Key(Palette.Mist.Darker(0.15f), 31),
                    FreeUpgradeButton = free,
                    MaxUpgradeBlock = max.Object,
                    PriceText = price,
                    AdditionalFlash = extras,
                    UpgradeFill = fill,
                    LockShadow = lockShadow.Object,
                    FromTo = fromTo,
                    LevelText = level,
                    SoftCcySign = signs[0].Object,
                    HardCcySign = signs[1].Object,
                    GearCcySign = signs[2].Object,
                    Description = description.Object,
                    MaxDescription = maxDescription.Object,
                    EnabledBuyButtonTextColor = Color.White,
                    DisabledBuyButtonTextColor = Palette.Alarm.Lighter(0.35f),
                    SimpleUpgradeFillColor = Palette.Go,
                    MaxUpgradeFillColor = Palette.Gold,
                }
            )
            .Object;
    }

    private static AdditionalCurrencyController ExtraCosts()
    {
        // Keyed by currency, so the controller can find a label by its type. Each label keeps its
        // own cost text, since the lambda runs once per currency.
        var labels = Extras.ToDictionary(
            currency => currency,
            currency =>
                Kit.Amount(Sprites.Of(currency), out var cost, 32)
                    .Spaced(2)
                    .Object.Add(new AdditionalFlashUpgradeCostLabel { Type = currency, Cost = cost })
        );
        // The row shows the very labels that the controller holds, and starts inactive so that a
        // card has no extra costs on it until it is switched on.
        return Kit.Row(labels.Values)
            .Spaced(8)
            .Inactive()
            .Object.Add(new AdditionalCurrencyController { Labels = labels });
    }
}
