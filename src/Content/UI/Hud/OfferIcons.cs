namespace Content;

/// <summary>
/// The column of the running offers' icons down the left edge, under the quest line's panel. It has room for all
/// eight at once, clear of the buttons on the right, of the stick, and of the timed offer's corner below it even
/// when a banner lifts that corner; on a screen too short for that, the icons that do not fit go on in a second
/// column.
/// </summary>
internal static class OfferIcons
{
    private const float Top = -320;

    /// <summary>What the column leaves free above the bottom edge for the timed offer's corner.</summary>
    private const float ClearOfTheCorner = 290;

    public static SceneObject Build()
    {
        var pass = Purchase(
            EScreen.BattlePassMain,
            "offer-battle-pass",
            ShopProductNames.BionicPremiumPassPU,
            ShopProductNames.BionicPremiumPassNPU
        );
        var claimable = Claimable(out var count);
        pass.Icon.Holding(claimable.CenteredOn(Anchor.TopRight, -18, -18));
        var icons = new (SceneObject Icon, OfferMiniatureController Controller)[]
        {
            Purchase(
                EScreen.WelcomePack,
                "offer-welcome",
                ShopProductNames.WelcomePackPU,
                ShopProductNames.WelcomePackNPU
            ),
            pass,
            Purchase(
                EScreen.ChooseOnePack,
                "offer-choose-one",
                ShopProductNames.ChooseOneAllPackPU,
                ShopProductNames.ChooseOneAllPackNPU
            ),
            MovieNight(),
            Purchase(
                EScreen.NewMonthOffer,
                "offer-new-month",
                ShopProductNames.MonthPackPU,
                ShopProductNames.MonthPackNPU
            ),
            Purchase(
                EScreen.HackTheBlackMarket,
                "offer-black-market",
                ShopProductNames.HackTheBlackMarketPU,
                ShopProductNames.HackTheBlackMarketNPU
            ),
            Purchase(
                EScreen.HackTheMeatFarm,
                "offer-meat-farm",
                ShopProductNames.HackTheMeatFarmPU,
                ShopProductNames.HackTheMeatFarmNPU
            ),
            Purchase(EScreen.NoAdsOffer, "offer-no-ads", ShopProductNames.NoAds, ShopProductNames.NoAds),
        };
        // The controllers stay on the column, which is always active, so that they see their icons come and go.
        var column = Kit.Column(icons.Select(icon => icon.Icon)).Spaced(6);
        column.WrapsAbove = ClearOfTheCorner;
        return column
            .Aligned(Anchor.Left)
            .Pinned(Anchor.TopLeft, Hud.Margin, Top)
            .Named("Offer Icons")
            .With([
                .. icons.Select(icon => icon.Controller),
                new BattlePassRewardNotification
                {
                    NotificationLabel = claimable.Object,
                    RewardCountNotification = count,
                    PassIcon = pass.Icon,
                },
            ])
            .Object;
    }

    private static (SceneObject Icon, OfferMiniatureController Controller) Purchase(
        EScreen screen,
        string artwork,
        ShopProductNames paying,
        ShopProductNames nonPaying
    )
    {
        var icon = Icon(screen, artwork, out var timer);
        return (
            icon,
            new OfferMiniatureController
            {
                MainContainer = icon,
                Timer = timer,
                IapOfferTypePU = paying,
                IapOfferTypeNPU = nonPaying,
            }
        );
    }

    private static (SceneObject Icon, OfferMiniatureController Controller) MovieNight()
    {
        var icon = Icon(EScreen.HorrorMovieNight, "offer-movie-night", out var timer);
        return (
            icon,
            new OfferMiniatureController
            {
                MainContainer = icon,
                Timer = timer,
                PromoOffer = EPromoOfferType.AdsOffer,
                AdsOfferType = EAdsPromoOfferType.NightMovieHorror,
            }
        );
    }

    /// <summary>The count of the battle pass's prizes that wait to be claimed, on a red disc.</summary>
    private static Image Claimable(out Label count) =>
        Kit.Icon(Sprites.Disc, 52)
            .Tinted(Palette.Ink)
            .Holding(Kit.Icon(Sprites.Disc, 44).Tinted(Palette.Alarm), Kit.Label("", 30).Filling().As(out count))
            .Named("Claimable")
            .Inactive();

    /// <summary>The offer's artwork on a key that opens its screen, and its time left on a pill below.</summary>
    private static SceneObject Icon(EScreen screen, string artwork, out Label timer)
    {
        var key = Kit.Button($"{screen} Icon", Palette.Menu, 104, 104, Kit.Icon(Sprites.Named(artwork), 84))
            .With(new EnterButton { Screen = screen })
            .Pinned(Anchor.Top);
        var time = Kit.Pill(136, 38).Holding(Kit.Label("", 26).Filling(new Insets(8, 0, 8, 2)).As(out timer));
        return Kit.Box(screen.ToString(), key, time.Pinned(Anchor.Bottom)).Sized(136, 128).Inactive();
    }
}
