/*
 * Plays through the ad break: a window that counts down from five, shows an interstitial and pays
 * meat once the ad has been watched. Viewer starts most of the games with the ad cooldown already
 * over, so that a break comes within about three seconds, while the spacing test starts its own
 * game to keep the real cooldown. The tests follow the break to its payment or end it early by
 * closing it, by a failed ad or by a reset, and check who gets none.
 */
using ExternalServices;
using Vantrel.Master;

namespace Game.Tests;

public sealed class AdBreakTests
{
    /// <summary>
    /// The caller's changes are applied last, so they can override the level 2 set here.
    /// </summary>
    private static Headless Viewer(Action<GameProfile>? save = null)
    {
        var game = Headless.Start(Saves.AfterTutorial(meat: 100) + Saves.WithoutOffers + Saves.AtLevel(2) + save);
        // Set after the start, because a level brings its own cooldown with it.
        Ads.SetInterstitialCooldown(0);
        return game;
    }

    [Fact]
    public void A_break_counts_down_to_an_interstitial_and_pays_a_third_of_the_offer_meat_once_it_is_watched()
    {
        // After an hour of play the offer's meat is five minutes of income, which is no multiple of three here.
        using var game = Viewer(profile => profile.PlayerPlayTime.Value = 4000);
        game.RunUntil(() => game.IsOpen(EScreen.AdBreak), 3);
        var (view, meat) = (
            game.Find<AdBreakView>(),
            game.Get<IPromotionalOfferRewardCreater>().GetMeatReward().Reward
        );
        // The third is rounded to a whole number: 100 would give 33 and 101 would give 34. The
        // next check makes sure that rounding is really needed.
        var bonus = (long)MathF.Round(meat / 3f, MidpointRounding.ToEven);
        Assert.True(meat > 0 && meat % 3 != 0);
        Assert.Equal(("5", $"{bonus}"), (view.TimerText.Text, view.RewardCountText.Text));
        game.Run(1.2f);
        Assert.Equal("4", view.TimerText.Text);
        Assert.True(game.Sees("An ad starts in"));
        game.Screenshot("ad-break", 0);

        game.RunUntil(() => game.CanTap("CloseAd"), 6);
        // Nothing is paid while the ad is still up; the meat comes after it is closed, and the
        // break closes with it.
        Assert.Equal(100, game.Meat);
        game.Run(2);
        game.Tap("CloseAd").Run(0.5f);
        Assert.Equal((100 + bonus, false), (game.Meat, game.IsOpen(EScreen.AdBreak)));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(2, false, true)]
    public void No_break_comes_at_level_one_nor_to_a_player_who_paid_or_bought_no_ads(int level, bool pays, bool noAds)
    {
        using var game = Viewer(profile =>
        {
            profile.HeroLevel.Value = level;
            profile.Offer.IsPurchasableUser.Value = pays;
            profile.Offer.IsNoAdsBought.Value = noAds;
        });
        // Other players of Viewer see a break within 3 seconds, so 100 without one means that it
        // is withheld.
        game.Run(100);
        Assert.False(game.IsOpen(EScreen.AdBreak));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Breaks_never_start_over_an_open_window_and_stop_once_the_player_pays_or_buys_no_ads(bool pays)
    {
        // The window is opened before any time runs, so it is there ahead of the first break.
        using var game = Viewer().Tap("Statistics");
        game.Run(3);
        Assert.False(game.IsOpen(EScreen.AdBreak));

        game.Tap("Statistics/Close");
        game.RunUntil(() => game.IsOpen(EScreen.AdBreak), 3);
        // Straight on, before the next second's look for a break finds nothing open.
        game.Tap("AdBreak/Close");
        // One case becomes a paying player through a real purchase in the shop, the other by the
        // flag alone.
        if (pays)
            game.Tap("Shop").Tap("TinyOfGem").Tap("StoreBuy").Tap("IAPShop/Close").Run(0.5f);
        else
            game.Profile.Offer.IsNoAdsBought.Value = true;
        game.Run(100);
        Assert.False(game.IsOpen(EScreen.AdBreak));
    }

    [Fact]
    public void An_interstitial_that_fails_pays_nothing_and_leaves_the_break_for_the_player_to_close()
    {
        using var game = Viewer();
        game.RunUntil(() => game.IsOpen(EScreen.AdBreak), 3);
        ((LocalMediation)World.Require<IMediationSdk>()).FailsToDisplay.Add(AdFormat.Interstitial);
        // Six seconds outlast the countdown of five, so the ad has been tried and has failed by
        // now.
        game.Run(6);
        Assert.False(game.CanTap("CloseAd"));
        Assert.Equal((100, true), (game.Meat, game.IsOpen(EScreen.AdBreak)));

        game.Tap("AdBreak/Close").Run(0.5f);
        Assert.Equal((100, false), (game.Meat, game.IsOpen(EScreen.AdBreak)));
    }

    [Fact]
    public void A_break_closed_early_brings_no_ad_and_the_next_one_waits_its_full_spacing()
    {
        // Viewer isn't used, since it would clear the cooldown of 120 seconds that this test waits
        // for.
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers + Saves.AtLevel(2));
        // The interstitial is ready once the cooldown of level 2 is over.
        game.Run(115);
        Assert.False(game.IsOpen(EScreen.AdBreak));
        game.RunUntil(() => game.IsOpen(EScreen.AdBreak), 10);

        game.Run(1);
        game.Tap("AdBreak/Close");
        // Closing starts the wait anew: no break for 110 seconds, then one within the next 15.
        game.Run(110);
        Assert.False(game.CanTap("CloseAd") || game.IsOpen(EScreen.AdBreak));
        game.RunUntil(() => game.IsOpen(EScreen.AdBreak), 15);
    }

    [Fact]
    public void A_countdown_ends_with_a_reset_of_the_game()
    {
        using var game = Viewer();
        game.RunUntil(() => game.IsOpen(EScreen.AdBreak), 3);
        game.Run(1);
        game.Get<IGcLevel>().ResetGame();
        // One step lets the loading begin; without it the wait below could end before the reset
        // has started.
        game.Step();
        game.RunUntil(() => !game.IsLoading);
        // Long enough for the old countdown to have run out, had it survived the reset.
        game.Run(6);
        Assert.False(game.CanTap("CloseAd"));
    }
}
