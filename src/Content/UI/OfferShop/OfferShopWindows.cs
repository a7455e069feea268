/*
 * Builds the object trees of a shop window and two popups, and hands the pieces that change at run
 * time to the components that drive them. Each public method fills a Kit.Window and calls Hosting,
 * which sets the screen's identity and leaves it inactive. The helpers for the offers return a
 * view component rather than a bare object, so the same value can be placed in the window and
 * given to the screen. Prices and amounts start as blanks or placeholders here. Each buy button
 * carries an inactive veil that its view or screen receives as a fade.
 */
namespace Content;

/// <summary>
/// The older offer shop and its two popups. They stand in no scene: the game sells through the shop page now, and
/// nothing creates their controllers.
/// </summary>
public static class OfferShopWindows
{
    /// <summary>
    /// The meat label and the starter offer are captured by out variables while the window's
    /// arguments are evaluated. That happens before the arguments of Hosting, so the screen can be
    /// given them in the same expression.
    /// </summary>
    public static UiScreen OfferShop()
    {
        // Kept in a local because it is used twice: as the last part of the window and as the
        // screen's NoAdsView.
        var noAds = NoAdsButton();
        // The collector gets the MeatPack method as its template, not a finished card. Three cards
        // of 270 with two gaps of 24 are 858 wide, and two rows of 300 with one gap are 624 tall,
        // which fits the box of 648.
        var collector = Kit.Grid(3)
            .Named("Meat Packs")
            .Object.Add(new UiCcyOffersCollector { UiElementPrefab = new Template<UiCcyOfferView>(MeatPack) });
        return Kit.Window(
                "OFFERS",
                Palette.Gold,
                Kit.Row(Kit.Icon(Sprites.Meat, 72), Kit.Label("0", 52).As(out var meat)).Spaced(12),
                StarterOffer().As(out var offer),
                Kit.Box("Packs", collector).Sized(Kit.ContentWidth, 648),
                noAds
            )
            .Hosting(
                EScreen.OfferShop,
                new UiOfferScreen
                {
                    NoAdsView = noAds,
                    SoftCcyOffersCollector = collector,
                    Offer = offer,
                    SoftCurrencyText = meat,
                }
            );
    }

    /// <summary>
    /// Popup assigns its out parts before the arguments of Hosting are evaluated, so the button,
    /// price and veil given to the screen are those that stand in the window.
    /// </summary>
    public static UiScreen NoAdsPopup() =>
        Popup("NO ADS", Sprites.Ad, "No more breaks between the hunts.", out var parts)
            .Hosting(
                EScreen.PopupNoAdsOffer,
                new UiPopupNoAdsScreen
                {
                    BuyButton = parts.Buy,
                    Price = parts.Price,
                    OfferButtonFade = parts.Fade,
                }
            );

    /// <summary>
    /// Shares its layout with the no-ads popup, but pairs another identity with another screen
    /// class; the two have to be changed together.
    /// </summary>
    public static UiScreen StarterPopup() =>
        Popup("STARTER PACK", Sprites.Named("pack-special"), "Meat, gems and a flying saucer.", out var parts)
            .Hosting(
                EScreen.PopupOffer,
                new UiPopupOfferScreen
                {
                    BuyButton = parts.Buy,
                    Price = parts.Price,
                    OfferButtonFade = parts.Fade,
                }
            );

    /// <summary>
    /// Lays out what both popups share: artwork on a sunburst, one line of text and a buy button.
    /// It returns the frame unhosted, so the caller chooses the identity and the screen, and passes
    /// back the three pieces that the screen needs.
    /// </summary>
    private static ScreenFrame Popup(
        string title,
        Sprite art,
        string pitch,
        out (Button Buy, Label Price, SceneObject Fade) parts
    )
    {
        // The veil stretches to the button that holds it, so of these two numbers the height still
        // matters: the spinner is 0.6 of it, here 78. Both should match the size of the button
        // below.
        var fade = Busy(400, 130);
        parts = (Kit.PriceButton("Buy", null, out var price, width: 400, height: 130), price, fade);
        parts.Buy.Holding(fade);
        return Kit.Window(
            title,
            Palette.Gold,
            Kit.Box("Artwork", Kit.Sunburst(420), Kit.Icon(art, 280)).Sized(Kit.ContentWidth, 320),
            Kit.Text(pitch),
            parts.Buy
        );
    }

    private static UiOfferView StarterOffer()
    {
        // The veil is a child of the button, while the owned plate is its sibling on the card. The
        // plate covers the button exactly only as long as both have the size 300 x 110 and the
        // same pin at the bottom right.
        var fade = Busy(300, 110);
        var owned = Owned(300, 110).Inactive();
        var buy = Kit.PriceButton($"{EIapProduct.ShopStarterOffer}", null, out var price, width: 300, height: 110)
            .Holding(fade);
        // The picture takes 24 to 234 from the left edge, so the text starts at 250 to leave a gap
        // of 16. A wider picture needs the column moved too.
        return Kit.Card(Kit.ContentWidth, 270)
            .Holding(
                Kit.Icon(Sprites.Named("pack-special"), 210).Pinned(Anchor.Left, 24),
                Kit.Column(Kit.Text("STARTER PACK", 48), Kit.Text("Meat, gems and a saucer", 32))
                    .Spaced(4)
                    .Pinned(Anchor.TopLeft, 250, -30),
                buy.Pinned(Anchor.BottomRight, -24, 24),
                owned.Pinned(Anchor.BottomRight, -24, 24)
            )
            .Object.Add(
                new UiOfferView
                {
                    Product = EIapProduct.ShopStarterOffer,
                    OfferButton = buy,
                    OfferPrice = price,
                    PurchasedObject = owned.Object,
                    HandlingFade = fade,
                }
            );
    }

    private static UiNoAdsView NoAdsButton()
    {
        // Button, veil and owned plate share the size 560 x 130. Button and plate are not pinned,
        // so both sit in the middle of the box and the plate lies exactly over the button.
        var fade = Busy(560, 130);
        var owned = Owned(560, 130).Inactive();
        // The label is handed over twice, as the text to fill and as PriceObject. It stands in a
        // row that takes the size of its active children, so the icon and the name close up if
        // that object is switched off.
        var price = Kit.Label("", 46).As(out var priceText);
        var button = Kit.Button(
                $"{EIapProduct.NoAds}",
                Palette.Info,
                560,
                130,
                Kit.Row(Kit.Icon(Sprites.Ad, 76), Kit.Label("NO ADS", 46), price).Spaced(16)
            )
            .Holding(fade);
        return Kit.Box("No Ads", button, owned)
            .Sized(560, 130)
            .Add(
                new UiNoAdsView
                {
                    IapProduct = EIapProduct.NoAds,
                    Price = priceText,
                    BuyButton = button,
                    PriceObject = price.Object,
                    HandlingFade = fade,
                    PurchasedObject = owned.Object,
                }
            );
    }

    private static UiCcyOfferView MeatPack()
    {
        var fade = Busy(240, 96);
        // Both currency icons share one row and only the meat starts active. The row counts active
        // children alone, so the hidden gem takes no room; with both active the row would grow by
        // an icon and a gap.
        var soft = Kit.Icon(Sprites.Meat, 56);
        var hard = Kit.Icon(Sprites.Gem, 56).Inactive();
        var buy = Kit.PriceButton("Buy", null, out var price, width: 240, height: 96).Holding(fade);
        // Measured from the top of a card 300 tall, the artwork takes 10 to 120, the icons of the
        // middle row 122 to 178 and the button 186 to 282. Little room is left, so a larger part
        // in one band needs the others moved.
        return Kit.Card(270, 300)
            .Holding(
                // Artwork, amount and price in three bands that do not touch.
                Kit.Icon(Sprites.Named("pack-meat-pot"), 110).Pinned(Anchor.Top, 0, -10).As(out var icon),
                Kit.Row(soft, hard, Kit.Label("", 44).As(out var reward)).Spaced(6).Pinned(Anchor.Center, 0, 0),
                buy.Pinned(Anchor.Bottom, 0, 18)
            )
            .Object.Add(
                new UiCcyOfferView
                {
                    Price = price,
                    Revard = reward,
                    Icon = icon,
                    BuyButton = buy,
                    HandlingFade = fade,
                    HardCcyIcon = hard.Object,
                    SoftCcyIcon = soft.Object,
                }
            );
    }

    /// <summary>The veil over a button while the store works.</summary>
    private static SceneObject Busy(float width, float height) =>
        Kit.Well(width, height, Palette.Dim, 30)
            .Stretched()
            .Holding(Kit.Icon(Sprites.Spinner, height * 0.6f).With(new SimpleRotator { Speed = -240 }))
            .Inactive()
            .Object;

    /// <summary>The plate that covers a button once its product is owned.</summary>
    private static Image Owned(float width, float height) =>
        Kit.Card(width, height, Palette.Mist, 30)
            .Holding(Kit.Row(Kit.Icon(Sprites.Check, height * 0.55f), Kit.Text("OWNED", height * 0.36f)).Spaced(8));
}
