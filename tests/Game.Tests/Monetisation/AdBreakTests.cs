using ExternalServices;
using Vantrel.Master;

namespace Game.Tests;

public sealed class AdBreakTests
{
    private static Headless Viewer(Action<GameProfile>? save = null)
    {
        var game = Headless.Start(Saves.AfterTutorial(meat: 100) + Saves.WithoutOffers + Saves.AtLevel(2) + save);
        Ads.SetInterstitialCooldown(0);
        return game;
    }

    private static long Bonus(Headless game) =>
        (long)
            MathF.Round(
                game.Get<IPromotionalOfferRewardCreater>().GetMeatReward().Reward / 3f,
                MidpointRounding.ToEven
            );

    [Fact]
    public void A_break_counts_down_to_an_interstitial_and_pays_a_third_of_the_offer_meat_once_it_is_watched()
    {
        using var game = Viewer();
        game.RunUntil(() => game.IsOpen(EScreen.AdBreak), 3);
        var bonus = Bonus(game);
        Assert.True(bonus > 0);
        var seconds = game.Find<AdBreakView>().TimerText;
        Assert.Equal("5", seconds.Text);
        game.Run(1.2f);
        Assert.Equal("4", seconds.Text);
        Assert.True(game.Sees("An ad starts in") && game.Sees($"{bonus}"));
        game.Screenshot("ad-break", 0);

        game.RunUntil(() => game.CanTap("CloseAd"), 6);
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
        game.Run(100);
        Assert.False(game.IsOpen(EScreen.AdBreak));
    }

    [Fact]
    public void Breaks_stop_for_a_player_who_pays_during_play_and_never_start_over_an_open_window()
    {
        using var game = Viewer().Tap("Statistics");
        game.Run(3);
        Assert.False(game.IsOpen(EScreen.AdBreak));

        game.Tap("Statistics/Close");
        game.RunUntil(() => game.IsOpen(EScreen.AdBreak), 3);
        game.Tap("AdBreak/Close").Run(0.5f);
        game.Profile.Offer.IsPurchasableUser.Value = true;
        game.Run(100);
        Assert.False(game.IsOpen(EScreen.AdBreak));
    }

    [Fact]
    public void An_interstitial_that_fails_pays_nothing_and_leaves_the_break_for_the_player_to_close()
    {
        using var game = Viewer();
        game.RunUntil(() => game.IsOpen(EScreen.AdBreak), 3);
        ((LocalMediation)World.Require<IMediationSdk>()).FailsToDisplay.Add(AdFormat.Interstitial);
        game.Run(6);
        Assert.False(game.CanTap("CloseAd"));
        Assert.Equal((100, true), (game.Meat, game.IsOpen(EScreen.AdBreak)));

        game.Tap("AdBreak/Close").Run(0.5f);
        Assert.Equal((100, false), (game.Meat, game.IsOpen(EScreen.AdBreak)));
    }

    [Fact]
    public void A_break_closed_early_brings_no_ad_and_the_next_one_waits_its_full_spacing()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers + Saves.AtLevel(2));
        // The interstitial is ready once the cooldown of level 2 is over.
        game.Run(115);
        Assert.False(game.IsOpen(EScreen.AdBreak));
        game.RunUntil(() => game.IsOpen(EScreen.AdBreak), 10);

        game.Run(1);
        game.Tap("AdBreak/Close");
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
        game.Step();
        game.RunUntil(() => !game.IsLoading);
        game.Run(6);
        Assert.False(game.CanTap("CloseAd"));
    }
}
