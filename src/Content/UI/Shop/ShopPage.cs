/*
 * Builds the shop page and the buttons that open it. The constructor stacks the sections in one
 * scrolling column, keeps the gem, meat and gear sections in _sections, and hosts the result as
 * EScreen.IAPShop. Shortcut later looks up those sections as jump targets, so it needs a
 * constructed page, while HudButton is static and opens the shop without a target. Sections and
 * shelves that can go off sale carry observers that are told which products to watch and which
 * objects to close or hide.
 */
using static Game.Configs.ShopProductNames;

namespace Content;

/// <summary>The shop: one long page of sections under the player's balances, and the HUD's ways into it.</summary>
internal sealed class ShopPage
{
    /// <summary>
    /// Filled while the constructor builds the column, with Hard, Soft and Gears as its keys.
    /// </summary>
    private readonly Dictionary<CcyType, SceneObject> _sections = [];

    public ShopPage()
    {
        // SoldOnce follows SpecialOffer because it looks for the installer that selling the card
        // attached.
        var special = BundleCards.SpecialOffer().SoldOnce();
        // Kept in a variable because the same section goes into the column and, as TogglesBar, to
        // the screen.
        var chips = Chips();
        var page = Kit.Column(
                special,
                BattlePass(),
                Section(
                    "BUNDLES",
                    "They grow with your robot",
                    Palette.Gold,
                    BundleCards.Set(SmallSet, "pack-set-snack", Color.Hex(0x45c4c9)),
                    BundleCards.Set(MediumSet, "pack-set-lunch", Palette.Info),
                    BundleCards.Set(BigSet, "pack-set-banquet", Color.Hex(0x9d86f2))
                ),
                Section(
                    "BOOSTS",
                    "Every level is yours for good",
                    Color.Hex(0xff8a3d),
                    ShopCards.Shelf(
                        ShopCards.Boost(BonusLevel),
                        ShopCards.Boost(BonusPower),
                        ShopCards.Boost(BonusResource)
                    )
                ),
                _sections[CcyType.Hard] = Section(
                    "GEMS",
                    "For boosts, meat, gears and chips",
                    Palette.Gem,
                    Shelves.Of(CcyType.Hard)
                ),
                _sections[CcyType.Soft] = Section(
                    "MEAT",
                    "For the robot and the farm",
                    Palette.Alarm,
                    Shelves.Of(CcyType.Soft)
                ),
                _sections[CcyType.Gears] = Section(
                    "GEARS",
                    "For the black market",
                    Color.Hex(0x2fb0b8),
                    Shelves.Of(CcyType.Gears)
                ),
                chips,
                Keys()
            )
            .Spaced(44)
            .Padded(new Insets(0, 24, 0, 36));
        // The balances are siblings of the scroll, not part of it, so they stay put while the page
        // moves. The scroll's inset of 124 is the wash's offset of 118 plus its thickness of 6, so
        // the page begins right below that line.
        var body = Kit.Layer(
            "Body",
            Kit.Scroll(page).Stretched(new Insets(0, 124, 0, 0)),
            Kit.Balances(CcyType.Soft, CcyType.Hard, CcyType.Gears).Pinned(Anchor.Top, 0, -18),
            Kit.Wash(Palette.Mist).Across(Anchor.Top, 6, -118)
        );
        // ContainerTransform is the column inside the scroll, not the scroll itself, since the
        // column is what moves when the screen jumps to a section.
        Screen = Kit.Page("SHOP", Palette.Alarm, body)
            .Hosting(
                EScreen.IAPShop,
                new IAPShopScreen
                {
                    JumpDuration = 0.5f,
                    ContainerTransform = page.RectTransform,
                    TogglesBar = chips,
                }
            );
    }

    public UiScreen Screen { get; }

    public static Button HudButton()
    {
        var button = Kit.IconButton("Shop", Sprites.Named("shop"));
        return button.With(
            new EnterButton { Screen = EScreen.IAPShop },
            new IAPEnterButtonView(),
            new OpenShopButtonAnalytics { Button = button, From = "hud" }
        );
    }

    /// <summary>Makes a counter of the wallet lead to the packs of its currency.</summary>
    public Button Shortcut(CcyType currency, SceneObject counter)
    {
        var plus = Kit.Picture(Plates.Panel(Palette.Go, 14), 40, 42)
            .Holding(Kit.Icon(Sprites.Plus, 24).Pinned(Anchor.Center, 0, 3));
        // The plus is placed on the counter before the counter becomes clickable, so the whole
        // counter is the button and the plus is just a sign on it.
        var button = counter.Holding(plus.CenteredOn(Anchor.BottomLeft, 66, 12)).Clickable();
        // A currency other than Hard, Soft or Gears throws KeyNotFoundException here, as no
        // section is stored for it. For Soft the analytics source is "wallet_Soft".
        return button.With(
            new OpenIAPCurrencyButton { Button = button, Target = _sections[currency] },
            new OpenShopButtonAnalytics { Button = button, From = $"wallet_{currency}" }
        );
    }

    private static SceneObject Chips()
    {
        // ChipCardsShower takes an array of objects for each chip, so each shelf is wrapped in an
        // array of one. The section draws shelf[0] of the same arrays, so the shower acts on the
        // shelves that are on the page.
        var shelves = Shelves.Chips.ToDictionary(chip => chip, chip => new[] { Shelves.Of(chip).Object });
        return Section(
                "CHIPS",
                "A free one every 8 hours",
                Palette.Menu,
                [Kit.Balances(CcyType.PurpleFlash, CcyType.LightBlueFlash), .. shelves.Values.Select(shelf => shelf[0])]
            )
            .With(new ChipCardsShower { ChipCards = shelves });
    }

    private static SceneObject Keys()
    {
        var section = Section(
            "KEYS",
            "Take a timed reward without its ad",
            Palette.Go.Darker(0.12f),
            [Kit.Balances([.. SkipKeys.All]), .. SkipKeys.All.Select(KeyShelf)]
        );
        // These are the endless packs that stand last in the three key shelves of Shelves.Of, so a
        // change there has to be repeated here. This observer closes the section with its ribbon
        // and balances, while the one in KeyShelf closes a single shelf.
        return section.With(
            new IAPCardCloserObserver
            {
                ProductForObserve = [InfinityMeatSkip, InfinityGearSkip, InfinityLightBlueFlashSkip],
                ObjectForClose = [section],
            }
        );
    }

    /// <summary>Whoever owns an endless supply of a key has no use for any of its packs.</summary>
    private static GridLayout KeyShelf(CcyType key)
    {
        var shelf = Shelves.Of(key);
        // The endless product is read from the last card instead of being named again, which holds
        // as long as Shelves.Keys puts it last. For MeatSkip this gives InfinityMeatSkip. A shelf
        // without product cards would throw.
        var endless = shelf.Object.FindAllInChildren<ShopCardInstaller>().Last().ProductName;
        return shelf.With(new IAPCardCloserObserver { ProductForObserve = [endless], ObjectForClose = [shelf.Object] });
    }

    /// <summary>The battle pass's products, on sale only while its event runs.</summary>
    private static SceneObject BattlePass()
    {
        // The observer gets the whole section, so the ribbon and hint are hidden along with the
        // cards.
        var section = Section(
            "BATTLE PASS",
            "On sale while the event runs",
            Palette.Gold,
            BattlePassCards.PremiumPass(),
            ShopCards.Shelf(
                BattlePassCards.Points(BionicBundle1, Color.Hex(0x45c4c9)),
                BattlePassCards.Points(BionicBundle2, Palette.Info),
                BattlePassCards.Points(BionicBundle3, Color.Hex(0x9d86f2))
            )
        );
        return section.With(new IAPBattlePassProductObserver { ObjectForHide = [section] });
    }

    /// <summary>A section hangs by its top, which is where a jump to it ends.</summary>
    private static SceneObject Section(
        string title,
        string hint,
        Color color,
        params IEnumerable<ISceneNode> shelves
    ) =>
        Kit.Column([
                Kit.Column(Kit.Ribbon(title, color), Kit.Text(hint, 32).Tinted(Palette.Slate))
                    .Spaced(6)
                    .Padded(new Insets(0, 14, 0, 0)),
                .. shelves,
            ])
            .Spaced(18)
            .Pinned(Anchor.Top)
            .Named(title)
            .Object;
}
