/*
 * Builds the offer window and, inside it, a pop-up that sells keys. Build makes a counter for each
 * key in SkipKeys.All, then the gift, the three buttons and the pop-up, and hands them to one
 * PromotionalScreenView. Which gift is shown and which buttons apply is not settled here, so the
 * icons and texts start blank or with a placeholder. KeyCounter and KeyPacks each attach their own
 * view, which Build then passes on to the main one.
 */
namespace Content;

/// <summary>
/// The timed offer: a gift to take by ad, or but for gems by key, over a pop-up of key packs for one who has none.
/// </summary>
internal static class PromotionalWindow
{
    /// <summary>
    /// The keys of CurrenciesSprites: a currency that is to be offered as a gift needs an entry
    /// here to have a picture. A repeated one would make ToDictionary throw.
    /// </summary>
    private static readonly CcyType[] Gifts =
    [
        CcyType.Soft,
        CcyType.Hard,
        CcyType.Gears,
        CcyType.LightBlueFlash,
        CcyType.PurpleFlash,
    ];

    public static UiScreen Build()
    {
        // Holds the views and not bare objects, since the row needs view.Object and the screen's
        // view needs the view itself. The lookups below by MeatSkip, GearSkip and FlashSkip throw
        // if SkipKeys.All lacks one of them.
        var keys = SkipKeys.All.ToDictionary(key => key, KeyCounter);
        var gift = Kit.Well(Kit.ContentWidth, 420, Palette.Mist)
            .Holding(
                Kit.Sunburst(520).Pinned(Anchor.Center, 0, 40),
                Kit.Icon(null, 260).Pinned(Anchor.Center, 0, 50).As(out var icon),
                Kit.Label("", 84).Pinned(Anchor.Bottom, 0, 24).As(out var amount)
            );
        var watch = Kit.AdButton("WatchAds", "WATCH", 360, 140);
        // The icon is empty because the key depends on the gift; both it and the cost "1" are
        // handed to the view as SkipButtonIcoImage and SkipButtonText.
        var skip = Kit.Button(
            "Skip",
            Palette.Info,
            360,
            140,
            Kit.Row(
                Kit.Label("TAKE", 50),
                Kit.Icon(null, 84).As(out var skipIcon),
                Kit.Label("1", 50).As(out var skipCost)
            )
        );
        var take = Kit.Button("TAKE IT", Palette.Go, 360, 140);
        var packs = KeyPacks();
        var frame = Kit.Window(
            "FREE GIFT",
            Palette.Gold,
            Kit.Row(keys.Values.Select(key => key.Object)).Spaced(12).Named("Keys"),
            gift,
            Kit.Text("", 36).Tinted(Palette.Slate).As(out var terms),
            Kit.Row(watch, take, skip).Spaced(40)
        );
        // The pop-up is held by the frame's own object and not passed among the window's contents,
        // so it does not take a place in the column with the keys, the gift and the buttons.
        frame.Object.Holding(packs);
        // Five gifts have a picture but only three have a key: Soft goes with MeatSkip, Gears with
        // GearSkip and LightBlueFlash with FlashSkip. Hard and PurpleFlash have no entry in
        // CurrenciesSpritesSkip, so code that reads it must allow for a missing key.
        return frame.Hosting(
            EScreen.PromotionalScreen,
            new PromotionalScreenView
            {
                BuyCurrencyView = packs.Get<PromotionOfferBuyCurrencyView>(),
                CurrenciesSprites = Gifts.ToDictionary(gift => gift, Sprites.Of),
                CurrenciesSpritesSkip = new Dictionary<CcyType, Sprite>
                {
                    [CcyType.Soft] = Sprites.Of(CcyType.MeatSkip),
                    [CcyType.Gears] = Sprites.Of(CcyType.GearSkip),
                    [CcyType.LightBlueFlash] = Sprites.Of(CcyType.FlashSkip),
                },
                CurrentRewardIcoImage = icon,
                CurrentRewardCountText = amount,
                GetRewardButton = take,
                SkipButtonIcoImage = skipIcon,
                SkipButtonText = skipCost,
                SkipButton = skip,
                WatchAdsButton = watch,
                Terms = terms,
                MeatCurrencyView = keys[CcyType.MeatSkip],
                GearCurrencyView = keys[CcyType.GearSkip],
                FlashCurrencyView = keys[CcyType.FlashSkip],
            }
        );
    }

    /// <summary>A live count of one family's keys, which opens that family's packs.</summary>
    private static HudSingleCurrencyView KeyCounter(CcyType key)
    {
        var counter = Kit.Counter(key, 250, out _, out var count);
        var plus = Kit.Picture(Plates.Panel(Palette.Go, 14), 40, 42)
            .Holding(Kit.Icon(Sprites.Plus, 24).Pinned(Anchor.Center, 0, 3));
        // The plus is laid into the counter and the counter as a whole is made clickable, so a
        // press beside the plus counts too.
        var button = counter.Holding(plus.CenteredOn(Anchor.BottomLeft, 66, 12)).Clickable();
        var view = new HudSingleCurrencyView { CurrencyCount = count, BuyButton = button };
        // Attaches the installer, which is told the currency, together with the view. Build
        // afterwards reads the view's Object to place this counter in the row.
        button.With(new HudSingleCurrencyInstaller { CurrencyType = key }, view);
        return view;
    }

    /// <summary>The pop-up, hidden until it is asked for, with a shelf of packs for each family of keys.</summary>
    private static SceneObject KeyPacks()
    {
        // Keeps each shelf as an object of its own, so that the view can show or hide one family
        // apart from the others. None is hidden here; only the container around them is.
        var shelves = SkipKeys.All.ToDictionary(key => key, key => Shelves.Of(key).Object);
        var close = Kit.CloseButton().Named("ClosePacks").CenteredOn(Anchor.TopRight, -30, -30);
        var card = Kit.Card(ShopCards.ShelfWidth + 60, 760)
            .Holding(
                Kit.Column([
                        Kit.Ribbon("OUT OF KEYS?", Palette.Go.Darker(0.12f), 640),
                        Kit.Text("A key takes a gift without its ad.", 36).Tinted(Palette.Slate),
                        .. shelves.Values,
                    ])
                    .Spaced(20)
                    .Pinned(Anchor.Top, 0, -36),
                close
            );
        // Only this inner layer is inactive. The view sits on the outer "Key Packs" layer, which
        // stays active while the pop-up is hidden, and it is from that outer object that Build
        // gets the view.
        var container = Kit.Layer("Pop-up", Kit.Dimmer(), card).Inactive();
        return Kit.Layer("Key Packs", container)
            .With(
                new PromotionOfferBuyCurrencyView
                {
                    Container = container,
                    MeatCurrency = shelves[CcyType.MeatSkip],
                    GearCurrency = shelves[CcyType.GearSkip],
                    FlashCurrency = shelves[CcyType.FlashSkip],
                    CloseButton = close,
                }
            );
    }
}
