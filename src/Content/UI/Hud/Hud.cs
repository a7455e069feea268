/*
 * Assembles the play interface from its parts and joins them to the components that run it. Build
 * first makes three extra canvases, for what stays over the screens, for effects and for flying
 * icons, because the status and the wallet need them when they are built. It then lays the pieces
 * out in one layer inside the safe area and hands the parts that change to HudView. The private
 * methods each build one piece, and RisingMessage also serves the cargo bar.
 */
namespace Content;

/// <summary>Everything that lies over the play: the robot's state, the wallet, the cargo and the buttons.</summary>
internal static class Hud
{
    /// <summary>
    /// The distance of the corner pieces from the edges of the safe area. Offsets count up and to
    /// the right, so it is negated at the top and on the right.
    /// </summary>
    public const float Margin = 24;

    /// <summary>Where the columns of buttons begin, under the top bar and the quest line's panel.</summary>
    private const float ColumnsTop = -170;

    /// <summary>
    /// The shop page has to be built before this, since the wallet takes it.
    /// </summary>
    public static SceneObject Build(RootConfig config, ShopPage shop)
    {
        // The four canvases differ in depth: flights at 15 pass over the play at 10 but under the
        // screens at 20, while the top at 30 and the effects at 50 lie over them.
        var top = Kit.ScreenCanvas("Hud Top", CanvasOrder.HudTop);
        var effects = Kit.ScreenCanvas("Hud Effects", CanvasOrder.Effects);
        var flights = Kit.ScreenCanvas("Hud Flights", CanvasOrder.Flights);
        // The overlay is built before the status, which passes it to the health view. It starts
        // inactive and stretches over the whole canvas.
        var damage = Kit.Picture(Sprites.Named("vignette"), 0, 0, ImageFit.Stretch).Stretched().Inactive();
        var status = HeroStatus.Build(damage, effects);
        var wallet = new WalletBar(flights, shop);
        // Held in a variable because it is used twice: it is placed in the layout, and it is the
        // target to which the wallet's attractor sends the flashes.
        var upgrade = UpgradeEntry();
        var (settings, statistics) = (
            Opener("Settings", "settings", EScreen.Settings),
            Opener("Statistics", "statistics", EScreen.Statistics)
        );
        var quests = Opener("Quests", "quests", EScreen.QuestsScreen);
        var subscription = Opener("Subscription", "crown", EScreen.Subscribe).With(new HUDSubscriptionButton());
        // It starts hidden, and HudView holds it to bring it out.
        var offerShop = Kit.IconButton("OfferShop", Sprites.Gift).Inactive();
        var bannerClose = Kit.CloseButton().Named("BannerClose");

        // Pieces that carry a ScreenPanel stand over the play, and the labels over the world give
        // way to them. Add one to a new piece that should have the same effect.
        var view = Kit.Layer(
                "Play",
                status.Pinned(Anchor.TopLeft, Margin, -Margin).With(new ScreenPanel()),
                wallet.View.Pinned(Anchor.TopRight, -Margin, -Margin - 14).With(new ScreenPanel()),
                Kit.Column(settings, ShopPage.HudButton(), quests, statistics, subscription, offerShop)
                    .Spaced(18)
                    .Pinned(Anchor.TopRight, -Margin, ColumnsTop)
                    .Named("Buttons")
                    .With(new ScreenPanel()),
                OfferIcons.Build(),
                CargoBar.Build(),
                upgrade.Pinned(Anchor.BottomRight, -Margin, Margin).With(new ScreenPanel()),
                PromoOfferTimer.Build().Pinned(Anchor.BottomLeft, Margin, Margin),
                TripleGemsPopup(),
                UnsavedProgress().Pinned(Anchor.Top, 0, -350),
                RisingMessage("Find a key first!").As(out var findKey)
            )
            .With(
                new HudView
                {
                    EffectsContainer = effects.Object,
                    SoftCurrencyButton = wallet.Meat,
                    HardCurrencyButton = wallet.Gems,
                    OfferShopButton = offerShop,
                    FindKeyEffect = findKey,
                    HudTop = top.Transform,
                }
            );

        // The observer needs the finished safe area as its own target, so it is added in a second
        // step.
        var safeArea = Kit.Layer("Safe Area", view).Add(new SafeArea());
        safeArea.With(new SafeAreaAdsBannerObserver { Area = safeArea });
        // The damage overlay and the banner's cross hang beside the safe area, not in it: the
        // overlay so reaches the screen's edges, and the cross does not move with the area.
        return new SceneObject("Hud")
            .With(
                new HudInstaller { Scene = EInstallerScene.Main },
                new HudObjectsOpener { HeroLevel = status, Hud = [statistics.Object, quests.Object] },
                new BannerCloseButton { Button = bannerClose.Object },
                wallet.Attractor(flights, flashesGoTo: upgrade)
            )
            .Holding(Kit.ScreenCanvas("Hud", CanvasOrder.Hud, damage, safeArea, bannerClose), flights, top, effects);
    }

    /// <summary>A line of text that stays unseen until it is played.</summary>
    public static UiHeadshotEffect RisingMessage(string text)
    {
        // The group starts at zero alpha, not inactive. The effect gets the same box as its target
        // and as its canvas group, so position and fading act on the message as a whole.
        var group = Kit.Box("Message", Kit.Label(text, 56))
            .Pinned(Anchor.Center, 0, 360)
            .Add(new CanvasGroup { Alpha = 0 });
        return group.Object.Add(new UiHeadshotEffect { TargetRect = group.RectTransform, CanvasGroup = group });
    }

    /// <summary>Two lines under the quest card, between the columns of icons, while the disk refuses saves.</summary>
    private static SceneObject UnsavedProgress()
    {
        // The text is held to 660 in a panel of 700, which leaves 20 on each side.
        var reason = Kit.Label("", 36).Within(660);
        // Only this inner panel starts inactive. The notice sits on the outer box, so it stays
        // active to show the panel and hide it again.
        var panel = Kit.Box(
                "Panel",
                Kit.Well(0, 0, Palette.Dim, 28).Stretched(),
                Kit.Column(Kit.Label(UnsavedProgressNotice.Title, 40).Tinted(Palette.Alarm.Lighter(0.35f)), reason)
                    .Spaced(6)
                    .Pinned(Anchor.Center)
            )
            .Sized(700, 136)
            .With(new ScreenPanel())
            .Inactive();
        return Kit.Box("Unsaved Progress", panel)
            .Sized(700, 136)
            .With(new UnsavedProgressNotice { Panel = panel, Reason = reason });
    }

    /// <summary>
    /// The name labels the object, the icon picks the sprite, and the screen is what a tap opens;
    /// the three do not depend on each other, as with Subscription, whose icon is the crown.
    /// </summary>
    private static Button Opener(string name, string icon, EScreen screen) =>
        Kit.IconButton(name, Sprites.Named(icon)).With(new EnterButton { Screen = screen });

    private static UpgradeEnterView UpgradeEntry()
    {
        // The button carries its own content, an arrow above and the word below, in place of the
        // plain caption. The first argument is still needed as its name.
        var button = Kit.Button(
            "UPGRADE",
            Palette.Go,
            224,
            224,
            Kit.Icon(Sprites.ArrowUp, 112).Pinned(Anchor.Top, 0, -18),
            Kit.Label("UPGRADE", 36).Pinned(Anchor.Bottom, 0, 12)
        );
        var hint = Kit.Badge(68).With(new UiButtonPulsator { Scale = 1.18f });
        // The hand is centred 70 above the button's top edge and turned by half. Like the badge,
        // it is handed to the view as an object to show or hide.
        var hand = Kit.Icon(Sprites.Hand, 130)
            .Turned(0, 0, 180)
            .CenteredOn(Anchor.Top, 0, 70)
            .With(new UIButtonMover());
        return Kit.Box("Upgrade Entry", button, hint, hand)
            .Sized(224, 224)
            .Add(
                new UpgradeEnterView
                {
                    Enter = button,
                    Hint = hint.Object,
                    Hand = hand.Object,
                }
            );
    }

    private static TripleGemsPopupView TripleGemsPopup()
    {
        // The tripled amount comes out of the button's own content, and the plain reward out of
        // the card below, so the view can set the two separately.
        var triple = Kit.Button(
            "Triple",
            Palette.Gold,
            340,
            120,
            Kit.Row(Kit.Icon(Sprites.Ad, 64), Kit.Amount(Sprites.Gem, out var tripled))
        );
        // Both are added to the button after its content and so lie over it. The net button holds
        // them to cover the button while it waits.
        var (veil, spinner) = (Kit.Well(0, 0, Palette.Dim, 36).Stretched(), Kit.Icon(Sprites.Spinner, 72));
        var netButton = triple
            .Holding(veil, spinner)
            .Object.Add(
                new NetButtonBase
                {
                    Button = triple,
                    DisableVeil = veil.Object,
                    Preloader = spinner.Transform,
                }
            );
        var close = Kit.CloseButton().CenteredOn(Anchor.TopRight, -20, -20);
        // The popup starts inactive, 520 above the bottom. The bar under the amounts goes to the
        // view as the progress of the automatic close.
        return Kit.Card(700, 260)
            .Holding(
                Kit.Column(
                    Kit.Row(Kit.Amount(Sprites.Gem, out var reward, 60), triple).Spaced(40),
                    Kit.Bar(600, 32, Palette.Info, out var timeLeft)
                ),
                close
            )
            .Pinned(Anchor.Bottom, 0, 520)
            .Named("Triple Gems")
            .Inactive()
            .Object.Add(
                new TripleGemsPopupView
                {
                    TrippleGemButton = netButton,
                    CloseButton = close,
                    AutoCloseProgress = timeLeft,
                    RewardText = reward,
                    TripleRewardText = tripled,
                }
            );
    }
}
