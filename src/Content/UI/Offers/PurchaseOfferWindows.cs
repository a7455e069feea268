/*
 * Builds the window of each store offer and attaches the screen component that fills it. Four
 * offers show two amounts and a countdown, so they share TwoAmounts, which makes the frame and
 * then calls the offer's own function to create its screen from the finished labels and button.
 * The private Hosting joins the two under an identity. NoAds has neither amounts nor a timer and
 * puts its window together itself.
 */
namespace Content;

/// <summary>The windows of the offers that are bought in the store.</summary>
internal static class PurchaseOfferWindows
{
    /// <summary>
    /// The function's parameters are matched by position, not by name. Four of the five are labels,
    /// so swapping two of them still compiles and would show, say, the price where the time
    /// belongs.
    /// </summary>
    public static UiScreen WelcomePack() =>
        TwoAmounts(
                "WELCOME PACK",
                Palette.Info,
                "offer-welcome",
                "A hearty start for a hungry robot",
                CcyType.Soft,
                (meat, gems, use, timer, price) =>
                    new WelcomePackPromoScreen
                    {
                        MeatCount = meat,
                        Gems = gems,
                        UseButton = use,
                        Timer = timer,
                        UseButtonText = price,
                    }
            )
            .Hosting(EScreen.WelcomePack);

    /// <summary>
    /// The same layout as the welcome pack with a screen class of its own; class and identity
    /// belong together and change together.
    /// </summary>
    public static UiScreen NewMonth() =>
        TwoAmounts(
                "NEW MONTH PACK",
                Palette.Alarm,
                "offer-new-month",
                "Only on the first day of the month",
                CcyType.Soft,
                (meat, gems, use, timer, price) =>
                    new NewMonthOfferScreen
                    {
                        MeatCount = meat,
                        Gems = gems,
                        UseButton = use,
                        Timer = timer,
                        UseButtonText = price,
                    }
            )
            .Hosting(EScreen.NewMonthOffer);

    /// <summary>
    /// The first tile shows gears here, so the first label goes to GearsCount. The currency given
    /// to TwoAmounts and the property that takes the label have to agree.
    /// </summary>
    public static UiScreen HackTheBlackMarket() =>
        TwoAmounts(
                "HACK THE MARKET",
                Palette.Slate,
                "offer-black-market",
                "Gears by the bucket for the black market",
                CcyType.Gears,
                (gears, gems, use, timer, price) =>
                    new HackTheBlackMarketScreen
                    {
                        GearsCount = gears,
                        Gems = gems,
                        UseButton = use,
                        Timer = timer,
                        UseButtonText = price,
                    }
            )
            .Hosting(EScreen.HackTheBlackMarket);

    /// <summary>
    /// Meat is the first amount again, so the first label goes to MeatCount and the gems follow as
    /// in the other packs.
    /// </summary>
    public static UiScreen HackTheMeatFarm() =>
        TwoAmounts(
                "HACK THE FARM",
                Palette.Go,
                "offer-meat-farm",
                "The meat for your next farm levels, and gems",
                CcyType.Soft,
                (meat, gems, use, timer, price) =>
                    new HackTheMeatFarmScreen
                    {
                        MeatCount = meat,
                        Gems = gems,
                        UseButton = use,
                        Timer = timer,
                        UseButtonText = price,
                    }
            )
            .Hosting(EScreen.HackTheMeatFarm);

    /// <summary>
    /// The buy button is created first because the screen needs it and its price label, while the
    /// window shows the same button as its last part.
    /// </summary>
    public static UiScreen NoAds()
    {
        var buy = OfferWindow.BuyButton(out var price);
        var screen = new NoAdsPromoOfferScreen { UseButton = buy, UseButtonText = price };
        return Kit.Window(
                "NO MORE ADS",
                Palette.Gem,
                OfferWindow.Stage("offer-no-ads", Palette.Gem, "No more breaks and no banner, for good"),
                Kit.Text("Rewarded videos stay, for when you want them.", 34).Within(Kit.ContentWidth),
                buy
            )
            .Hosting(EScreen.NoAdsOffer, screen);
    }

    /// <summary>
    /// Creates an offer's screen from the pieces of its window. It returns the common base class,
    /// which lets each offer supply its own subclass with differently named properties.
    /// </summary>
    private delegate PromoOfferRewardScreen Screen(Label first, Label gems, Button use, Label timer, Label price);

    /// <summary>
    /// The colour is used for both the window and the stage behind the artwork. The first currency
    /// varies by offer, while the second tile is fixed to CcyType.Hard, so an offer without gems
    /// does not fit this layout.
    /// </summary>
    private static (ScreenFrame Frame, PromoOfferRewardScreen Screen) TwoAmounts(
        string title,
        Color color,
        string artwork,
        string pitch,
        CcyType first,
        Screen screen
    )
    {
        var buy = OfferWindow.BuyButton(out var price);
        var frame = Kit.Window(
            title,
            color,
            OfferWindow.Stage(artwork, color, pitch),
            OfferWindow.Contents(
                OfferWindow.Tile(first, out var firstCount),
                OfferWindow.Tile(CcyType.Hard, out var gems)
            ),
            OfferWindow.TimeLeft(out var timer),
            buy
        );
        // Called only now because the out variables for the counts and the timer are assigned
        // while the window is being built.
        return (frame, screen(firstCount, gems, buy, timer, price));
    }

    /// <summary>
    /// Lets the pair from TwoAmounts be hosted in one chained call, like a plain frame. The frame's
    /// own Hosting does the work: it sets the identity, adds the close button and leaves the screen
    /// inactive.
    /// </summary>
    private static UiScreen Hosting(this (ScreenFrame Frame, PromoOfferRewardScreen Screen) window, EScreen identity) =>
        window.Frame.Hosting(identity, window.Screen);
}
