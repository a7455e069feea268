/*
 * Runs the headless game to check when the offer to remove ads appears after an interstitial and
 * what takes it away. NonPaying starts a game in which that offer alone is in play and an ad is
 * loaded; WatchInterstitial then asks for an ad and tells whether one came up. The tests read the
 * offer's screen and profile flags after each such call.
 */
using ExternalServices;
using Vantrel.Master;

namespace Game.Tests;

public sealed class NoAdsOfferTests
{
    /// <summary>Asks for an interstitial and closes it; whoever is spared interstitials is shown none.</summary>
    private static bool WatchInterstitial(Headless game)
    {
        Ads.SetInterstitialCooldown(0);
        game.Get<IADSService>().ShowInterstitial("test", _ => { });
        // Read before the tap, because closing the ad would clear what is being asked about.
        var shown = ((LocalMediation)World.Require<IMediationSdk>()).Showing is not null;
        // A spared player has no close button to tap, so the tap depends on the ad.
        if (shown)
            game.Tap("CloseAd");
        game.Run(0.5f);
        return shown;
    }

    private static Headless NonPaying()
    {
        var game = Headless.Start(
            Saves.AfterTutorial() + Saves.AtLevel(2) + Saves.WithOnlyOffer(offers => offers.NoAdsPromoOffer)
        );
        Ads.SetInterstitialCooldown(0);
        // Without this wait the first request could come before an ad has loaded, and would count
        // as spared.
        game.RunUntil(() => game.Get<IADSService>().IsAdsReady(AdType.Interstitial));
        return game;
    }

    [Fact]
    public void The_first_interstitial_shows_it_and_every_third_after_that_brings_it_back()
    {
        using var game = NonPaying();
        WatchInterstitial(game);
        Assert.True(game.Screenshot("offer-no-ads", 0.6f).IsOpen(EScreen.NoAdsOffer));
        Assert.True(game.Sees("$3.99"));

        game.Tap("NoAdsOffer/Close").Run(0.5f);
        var seen = new List<bool>();
        for (var i = 0; i < 3; i++)
        {
            WatchInterstitial(game);
            seen.Add(game.IsOpen(EScreen.NoAdsOffer));
        }
        // The ad that opened the offer is not counted: the next two leave it closed and the third
        // reopens it.
        Assert.Equal([false, false, true], seen);
    }

    [Fact]
    public void Buying_it_ends_ads_for_good()
    {
        using var game = NonPaying();
        WatchInterstitial(game);
        game.Tap("NoAdsOffer/Buy").Tap("StoreBuy").Run(0.5f);
        Assert.True(game.Profile.Offer.IsNoAdsBought.Value);
        Assert.False(game.IsOpen(EScreen.NoAdsOffer) || game.CanTap("Banner"));

        // No interstitial comes any more, and asking for one does not sell it again.
        Assert.False(WatchInterstitial(game));
        Assert.False(game.IsOpen(EScreen.NoAdsOffer) || game.Profile.PromoOfferProfile.NoAdsPromoOffer.IsActive.Value);

        // Leaves time for the purchase to be saved before the restart reads the profile back.
        game.Run(4);
        game.Restart(TimeSpan.FromSeconds(5));
        Assert.True(game.Profile.Offer.IsNoAdsBought.Value);
    }

    [Fact]
    public void Paying_for_anything_ends_the_offer()
    {
        using var game = NonPaying();
        // Set by hand, so the offer must end through the paying flag and not through a purchase of
        // its own.
        game.Profile.Offer.IsPurchasableUser.Value = true;
        Assert.False(WatchInterstitial(game));

        Assert.False(game.IsOpen(EScreen.NoAdsOffer));
        Assert.True(game.Profile.PromoOfferProfile.NoAdsPromoOffer.IsExpired.Value);
    }
}
