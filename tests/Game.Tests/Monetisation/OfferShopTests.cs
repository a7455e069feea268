/*
 * Plays through the older shop page and its two popups by tapping, and checks what the purchases
 * do to the views and the profile. Stand starts a game and adds a canvas with the three screens,
 * whose controllers OlderShopInstaller binds. A test then opens the page through the HUD's
 * command, or sails to an island and waits for a popup. A purchase stays pending until StoreBuy is
 * tapped in the store's dialog, and the tests look at the views on both sides of that tap.
 */
using Content;

namespace Game.Tests;

/// <summary>
/// The older offer shop is in no scene and nothing binds its controllers, so these tests stand it in the Main scene
/// with a container of its own.
/// </summary>
public sealed class OfferShopTests
{
    /// <summary>
    /// Starts a game past the tutorial and instantiates the canvas through the Main scene's
    /// container, so that the added controllers can resolve what that scene binds. A null save
    /// changes nothing, since adding null to a delegate yields the delegate itself. Two frames pass
    /// before the game is handed over, and the caller must dispose it.
    /// </summary>
    private static Headless Stand(Action<GameProfile>? save = null, Func<RootConfig, RootConfig>? tune = null)
    {
        var game = Headless.Start(Saves.AfterTutorial() + save, tune);
        var main = Scenes.Find("Main")!.Get<SceneContext>().Container;
        main.Instantiate(
            new Template<Canvas>(() =>
                Kit.ScreenCanvas(
                        "Older Shop",
                        CanvasOrder.Screens,
                        OfferShopWindows.OfferShop(),
                        OfferShopWindows.NoAdsPopup(),
                        OfferShopWindows.StarterPopup()
                    )
                    .With(new OlderShopInstaller())
            )
        );
        game.Step(2);
        return game;
    }

    /// <summary>
    /// Looks at the screen objects themselves, so the answer does not depend on which navigator
    /// opened them; the stand binds one of its own.
    /// </summary>
    private static bool IsShown(Headless game, EScreen screen) =>
        Scenes.FindAll<UiScreen>().Any(candidate => candidate.Screen == screen && candidate.IsOpen);

    [Fact]
    public void The_offer_shop_opens_from_the_HUD_sells_meat_and_the_starter_pack_and_closes()
    {
        using var game = Stand();
        game.Find<HudView>().OnOfferShopOpen.Execute();
        game.Screenshot("offer-shop");
        Assert.True(IsShown(game, EScreen.OfferShop));
        Assert.All(["1000", "5.000", "15.000", "500.000", "$0.99", "$4.99", "$3.99"], text =>
            Assert.True(game.Sees(text), text)
        );

        game.Tap("Meat Packs/Buy");
        // The collector's first child is the pack just tapped. Its fade is up while the store's
        // dialog waits for an answer and must be gone once the sale is through.
        var busy = game.Find<UiCcyOffersCollector>().Transform.Children[0].Object.Get<UiCcyOfferView>();
        Assert.True(busy.HandlingFade.ActiveSelf);
        game.Tap("StoreBuy").Step();
        Assert.Equal((1000, false), (game.Meat, busy.HandlingFade.ActiveSelf));

        game.Tap("ShopStarterOffer").Tap("StoreBuy").Run(0.3f);
        var offer = game.Find<UiOfferView>();
        var noAds = game.Find<UiNoAdsView>();
        // The starter pack includes freedom from ads, so a single purchase sets both flags, marks
        // both cards as bought and takes the separate NoAds button away.
        Assert.True(game.Profile.Offer.StarterOfferProduct.Value && game.Profile.Offer.NoAdsProduct.Value);
        Assert.Equal(
            (true, true, false),
            (offer.PurchasedObject.ActiveSelf, noAds.PurchasedObject.ActiveSelf, game.CanTap("NoAds"))
        );
        // 1000 from the meat pack plus 10000 from the starter pack.
        Assert.True(game.Meat == 11000 && game.Sees("11000"));

        game.Screenshot("offer-shop-owned").Tap("OfferShop/Close").Run(0.5f);
        Assert.False(IsShown(game, EScreen.OfferShop));
    }

    [Fact]
    public void No_ads_waits_on_the_store_and_stays_bought()
    {
        using var game = Stand();
        game.Find<HudView>().OnOfferShopOpen.Execute();
        game.Run(0.3f);
        game.Tap("NoAds");
        var noAds = game.Find<UiNoAdsView>();
        // The button is locked while the store has yet to answer, so a second tap cannot start
        // another purchase.
        Assert.Equal((true, false), (noAds.HandlingFade.ActiveSelf, noAds.BuyButton.Interactable));

        game.Tap("StoreBuy").Step();
        // Only the fade is lifted after the sale; the button stays locked because the product is
        // now owned.
        Assert.Equal(
            (false, true, false),
            (noAds.HandlingFade.ActiveSelf, noAds.PurchasedObject.ActiveSelf, noAds.BuyButton.Interactable)
        );
        Assert.True(game.Profile.Offer.NoAdsProduct.Value);
    }

    /// <summary>
    /// Both products remove ads, so isStarter is the one flag that tells the two purchases apart.
    /// </summary>
    [Theory]
    [InlineData(EIapProduct.PopupStarterOffer, EScreen.PopupOffer, true)]
    [InlineData(EIapProduct.NoAds, EScreen.PopupNoAdsOffer, false)]
    public void A_popup_comes_a_little_after_its_island_loads_and_goes_once_bought(
        EIapProduct product,
        EScreen popup,
        bool isStarter
    )
    {
        // Replaces the popup table with a single entry for level 2 that does not cycle, so the
        // popup can be traced to that island alone.
        using var game = Stand(tune: config =>
            config with
            {
                Offers = config.Offers with
                {
                    PopupProductByLevel = [new(2, product, IsCycled: false, LevelInterval: 0)],
                },
            }
        );
        game.SailTo(2);
        // Stops half a second short of the delay; the 0.6 seconds that follow carry the game 0.1
        // seconds past it.
        game.Run(game.Get<OffersConfig>().PopupOpenDelay - 0.5f);
        Assert.False(IsShown(game, popup));
        game.Run(0.6f);
        Assert.True(IsShown(game, popup));
        // The joystick is hidden while the popup is up and has to return after the purchase, or
        // the player could not move.
        Assert.False(game.Find<Joystick>().Object.ActiveSelf);

        game.Screenshot($"offer-popup-{product}").Tap($"{popup}/Buy").Tap("StoreBuy").Run(0.5f);
        Assert.False(IsShown(game, popup));
        Assert.Equal(
            (true, isStarter),
            (game.Profile.Offer.NoAdsProduct.Value, game.Profile.Offer.StarterOfferProduct.Value)
        );
        Assert.True(game.Find<Joystick>().Object.ActiveSelf);

        // Leaving and coming back loads island 2 again. Waiting past the delay shows that
        // ownership keeps the popup shut, not merely that its time has not come.
        game.SailTo(1).SailTo(2).Run(game.Get<OffersConfig>().PopupOpenDelay + 0.5f);
        Assert.False(IsShown(game, popup));
    }

    /// <summary>What the game would bind for the older offer shop, beside a navigator that knows its screens.</summary>
    private sealed class OlderShopInstaller : ObjectInstaller
    {
        public override void Install(Binder binder)
        {
            binder.AllFound<IUiScreen>();
            binder.Found<UiOfferScreen>();
            binder.Found<UiPopupNoAdsScreen>().OnlySelf();
            binder.Found<UiPopupOfferScreen>().OnlySelf();
            binder.Service<UiNavigator>();
            binder.Service<IapPurchases>();
            binder.Service<UiOfferShopController>();
            binder.Service<UiPopupNoAdsController>();
            binder.Service<UiPopupOfferController>();
        }
    }
}
