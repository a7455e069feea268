/*
 * Plays the timed HUD gift from its first appearance to the payout, in a headless game driven by
 * taps and simulated seconds. Offered supplies a running game stopped at the moment the gift
 * appears; a test then opens the offer, pays by ad or key, and taps COLLECT on the reward screen,
 * which is what fills the wallet. The starting save holds 100 meat, so a collected meat gift reads
 * 430. Key packs and meat packs bought along the way must leave that one payment intact.
 */
using Content;
using ExternalServices;

namespace Game.Tests;

public sealed class TimedOfferTests
{
    /// <summary>
    /// Added to the save's 100 meat for the expected totals. Some checks spell the amount out as
    /// screen text, "330" and "+330", so those must change with it.
    /// </summary>
    private const long MeatGift = 330;

    /// <summary>
    /// The player twenty seconds after the first quest, when the first gift is announced on the HUD. The gift is drawn
    /// at random, and what the dice did before depends on the window's shape, so seeds are tried until the first gift
    /// is of the kind asked for.
    /// </summary>
    private static Headless Offered(Action<GameProfile>? save = null, CcyType gift = CcyType.Soft)
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            // The caller's save is combined last, so it runs after the defaults and can overwrite
            // them; a null save adds nothing.
            var game = Headless.Start(Saves.AfterTutorial(meat: 100) + Saves.WithoutOffers + save, seed: seed);
            var corner = game.Find<PromoOfferTimerView>().ViewContainer;
            game.RunUntil(() => corner.ActiveInHierarchy, 25);
            // A missing reward gives null here, which equals no kind, so that seed is passed over
            // too.
            if (game.Get<IPromotionalOfferRewardCreater>().GetCurrentReward()?.Type == gift)
                return game;
            // Only a rejected game is disposed here; the returned one belongs to the caller, which
            // holds it with using.
            game.Dispose();
        }
        throw new InvalidOperationException($"No seed gives {gift} first.");
    }

    private static Label Time(Headless game) => game.Find<PromoOfferTimerView>().TimeText;

    [Fact]
    public void The_gift_shows_on_the_hud_for_ten_seconds_pulsing_at_the_end_and_comes_back_after_another_wait()
    {
        using var game = Offered();
        var view = game.Find<PromoOfferTimerView>();
        Assert.Equal("10s", Time(game).Text);
        Assert.True(game.Sees("330"));
        game.Screenshot("hud-promo-offer", 0);

        // 10 - 6.4 leaves 3.6 s, shown as 4s and not yet pulsing; 1.2 s later 2.4 s are left,
        // shown as 2s. The label therefore rounds to the nearest second, not up.
        game.Run(6.4f);
        Assert.Equal(("4s", Vector3.One), (Time(game).Text, view.ViewContainer.Transform.LocalScale));
        game.Run(1.2f);
        Assert.Equal("2s", Time(game).Text);
        Assert.True(view.ViewContainer.Transform.LocalScale.X > 1);
        Assert.Equal(Palette.Alarm, view.Slider.Color);
        game.Screenshot("hud-promo-offer-ending", 0);

        game.Run(2.3f);
        Assert.True(game.CanTap("PromoOffer"));
        game.Run(0.2f);
        Assert.False(game.CanTap("PromoOffer"));
        // The wait is bracketed: nothing 19 s after the gift has gone, and back within the 2 s
        // that follow.
        game.Run(19);
        Assert.False(game.CanTap("PromoOffer"));
        game.RunUntil(() => game.CanTap("PromoOffer"), 2);
        // The same view shows the next gift, so the alarm colour and the pulse's scale must have
        // been reset.
        Assert.Equal((Palette.Go, Vector3.One), (view.Slider.Color, view.ViewContainer.Transform.LocalScale));
    }

    [Fact]
    public void The_gift_slides_in_from_beyond_the_left_edge()
    {
        using var game = Headless.Start(Saves.AfterTutorial(meat: 100) + Saves.WithoutOffers);
        var gift = game.Find<PromoOfferTimerView>().ViewContainer;
        game.RunUntil(() => gift.ActiveInHierarchy, 25);
        var place = (RectTransform)gift.Transform;
        // A right edge at or left of zero means that no part of the gift is on the screen yet.
        Assert.True(place.ScreenRect.Max.X <= 0);

        game.Run(0.4f);
        Assert.Equal(Vector2.Zero, place.AnchoredPosition);
        game.Screenshot("hud-promo-offer-arrived", 0);
    }

    [Fact]
    public void An_ad_earns_the_gift_which_is_paid_once_on_collect()
    {
        using var game = Offered().Tap("PromoOffer").Screenshot("promotional-offer");
        Assert.False(game.CanTap("TAKE IT"));
        // Five seconds are enough for the ad to earn its reward before it is closed; closed after
        // two, it earns nothing.
        game.Tap("WatchAds").Run(5);
        game.Tap("CloseAd").Run(0.5f);
        Assert.False(game.IsOpen(EScreen.PromotionalScreen));
        Assert.True(game.Sees("+330"));
        game.Screenshot("promotional-reward");

        game.Tap("COLLECT").Run(1);
        Assert.Equal((100 + MeatGift, false), (game.Meat, game.IsOpen(EScreen.PromotionalRewardScreen)));
        // Opening the reward screen again by hand gives COLLECT a second chance to pay; the total
        // must stay at 430.
        game.Get<IUiNavigator>().Open(EScreen.PromotionalRewardScreen);
        game.Tap("COLLECT").Run(1);
        Assert.Equal(100 + MeatGift, game.Meat);
    }

    [Fact]
    public void An_ad_that_fails_or_is_left_early_pays_nothing_and_leaves_the_offer_open()
    {
        using var game = Offered().Tap("PromoOffer");
        // Both ways to fail run on one offer: first the ad is closed after 2 s, then the mediation
        // is told to fail to display a rewarded ad.
        game.Tap("WatchAds").Run(2);
        game.Tap("CloseAd").Run(0.5f);
        ((LocalMediation)World.Require<IMediationSdk>()).FailsToDisplay.Add(AdFormat.Rewarded);
        game.Tap("WatchAds").Run(1);

        Assert.Equal((100, true, false), (game.Meat, game.IsOpen(EScreen.PromotionalScreen), game.CanTap("CloseAd")));
        Assert.False(game.IsOpen(EScreen.PromotionalRewardScreen));
    }

    [Fact]
    public void Gems_are_taken_by_ad_only_and_fly_as_three()
    {
        using var game = Offered(gift: CcyType.Hard).Tap("PromoOffer").Screenshot("promotional-offer-gems");
        Assert.Equal((true, false, false), (game.CanTap("WatchAds"), game.CanTap("Skip"), game.CanTap("TAKE IT")));
        Assert.True(game.Sees("Yours for one ad.") && !game.Sees("or for a key"), string.Join(" | ", Pointing.Texts()));
        game.Tap("WatchAds").Run(5);
        game.Tap("CloseAd").Screenshot("promotional-reward-gems").Tap("COLLECT").Run(1);
        Assert.Equal(3, game.Gems);
    }

    [Fact]
    public void A_key_takes_the_gift_and_one_who_has_none_is_sold_a_pack_that_takes_it_at_once()
    {
        using var game = Offered(profile => profile.MeatADSkip.Value = 1).Tap("PromoOffer");
        game.Run(0.3f);
        Assert.Equal(Color.White, game.Find<PromotionalScreenView>().SkipButtonText.Color);
        Assert.True(game.Sees("Yours for one ad, or for a key."));
        game.Tap("Skip").Tap("COLLECT").Run(1);
        Assert.Equal((0, 100 + MeatGift), (game.Profile.MeatADSkip.Value, game.Meat));

        var gifts = game.Get<IPromotionalOfferRewardCreater>();
        // Other kinds may be drawn in between, and a gift leaves after ten seconds, so both
        // conditions must hold at the same moment.
        game.RunUntil(() => game.CanTap("PromoOffer") && gifts.GetCurrentReward()?.Type == CcyType.Soft, 300);
        game.Tap("PromoOffer").Run(0.3f);
        Assert.Equal(new Color(1, 0, 0), game.Find<PromotionalScreenView>().SkipButtonText.Color);
        // With no key left, this tap opens the packs of the gift's own key family instead of
        // taking the gift.
        game.Tap("Skip").Screenshot("promotional-key-packs");
        Assert.False(game.CanTap("SmallGearSkip"));
        game.Tap("SmallMeatSkip").Tap("StoreBuy").Run(0.5f);

        Assert.True(game.IsOpen(EScreen.PromotionalRewardScreen));
        Assert.False(game.IsOpen(EScreen.PromotionalScreen));
        game.Tap("COLLECT").Run(1);
        // The pack holds ten keys and one is spent at once on the waiting gift: 0 + 10 - 1 = 9.
        Assert.Equal(9, game.Profile.MeatADSkip.Value);
    }

    /// <summary>The key's spending reached the disk long before the collect's save would.</summary>
    [Fact]
    public void A_gift_cut_short_by_a_kill_after_collect_keeps_the_key_or_pays_the_gift()
    {
        using var game = Offered(profile => profile.MeatADSkip.Value = 1).Tap("PromoOffer");
        game.Tap("Skip").Run(1);
        game.Tap("COLLECT").Run(0.12f);

        game.CrashRestart().Run(1);
        // Either the trade was undone or it went through whole. A spent key with meat still at 100
        // would rob the player, and a kept key with 430 would pay for nothing; both fail here.
        Assert.Contains((game.Profile.MeatADSkip.Value, game.Meat), (List<(int, long)>)[(1, 100), (0, 100 + MeatGift)]);
    }

    [Fact]
    public void Keys_bought_while_a_later_gift_is_drawn_behind_the_open_screen_are_kept_and_take_nothing()
    {
        using var game = Offered(gift: CcyType.Hard).Tap("PromoOffer");
        var gifts = game.Get<IPromotionalOfferRewardCreater>();
        // Gifts go on being drawn while the offer screen is open, so the current reward can differ
        // from the gems on show.
        game.RunUntil(() => gifts.GetCurrentReward() is { Type: CcyType.Soft or CcyType.Gears }, 300);
        var meat = gifts.GetCurrentReward()!.Type == CcyType.Soft;
        game.Tap(meat ? "MeatSkip" : "GearSkip")
            .Tap(meat ? "SmallMeatSkip" : "SmallGearSkip")
            .Tap("StoreBuy")
            .Run(0.5f);

        // The screen still shows the gems, which only an ad takes.
        Assert.Equal(10, meat ? game.Profile.MeatADSkip.Value : game.Profile.GearADSkip.Value);
        Assert.Equal(
            (true, false),
            (game.IsOpen(EScreen.PromotionalScreen), game.IsOpen(EScreen.PromotionalRewardScreen))
        );
    }

    [Fact]
    public void Endless_keys_take_the_gift_for_nothing_and_the_packs_still_open_from_the_empty_key()
    {
        using var game = Offered(profile => profile.Offer.MeatADSkipInfinity.Value = true)
            .Tap("PromoOffer")
            .Screenshot("promotional-offer-endless");
        Assert.Equal((false, true), (game.CanTap("WatchAds"), game.CanTap("Skip")));
        Assert.True(game.Sees("Yours to take") && !game.Sees("one ad"));
        // With endless keys this tap leads to the packs; TAKE IT is what takes the gift, and the
        // counter stays at 0 instead of going negative.
        game.Tap("Skip").Run(0.3f);
        Assert.True(game.CanTap("SmallMeatSkip"));
        game.Tap("ClosePacks").Run(0.3f);

        game.Tap("TAKE IT").Tap("COLLECT").Run(1);
        Assert.Equal((0, 100 + MeatGift), (game.Profile.MeatADSkip.Value, game.Meat));
    }

    [Fact]
    public void The_plus_of_a_key_counter_offers_that_family_unless_its_keys_are_endless()
    {
        using var game = Offered(profile => profile.Offer.GearADSkipInfinity.Value = true).Tap("PromoOffer");
        game.Tap("Keys/GearSkip").Run(0.3f);
        Assert.False(game.CanTap("SmallGearSkip"));

        game.Tap("Keys/FlashSkip").Run(0.3f);
        Assert.True(game.CanTap("SmallLightBlueFlashSkip"));
        game.Tap("SmallLightBlueFlashSkip").Tap("StoreBuy").Run(0.3f);
        // The waiting gift is meat, so the ten chip keys bought here stay whole and the offer
        // stays open.
        Assert.Equal((10, true), (game.Profile.FlashADSkip.Value, game.IsOpen(EScreen.PromotionalScreen)));
        Assert.False(game.CanTap("SmallLightBlueFlashSkip"));

        game.Tap("PromotionalScreen/Close").Run(0.5f);
        Assert.False(game.CanTap("PromoOffer"));
    }

    [Fact]
    public void A_pack_bought_under_the_gift_is_paid_apart_and_takes_the_packs_away()
    {
        // This save runs after the default one and sets the gems to 100; the meat pack costs 20 of
        // them, hence the 80 at the end.
        using var game = Offered(Saves.AfterTutorial(meat: 100, gems: 100)).Tap("PromoOffer");
        game.Tap("WatchAds").Run(5);
        game.Tap("CloseAd").Tap("SmallMeatSet").Run(0.3f);
        var pack = game.Meat - 100;
        // Gears arrive from elsewhere while the reward is on show, so a screen that took its
        // figures from wallet changes would be caught.
        game.Profile.GearsCurrency.Value += 7;
        game.Run(0.3f);

        // The screen shows what collecting pays: the gift, not what reached the wallet meanwhile.
        Assert.True(pack > 0 && game.Sees($"+{MeatGift}"), $"{pack}");
        Assert.False(game.CanTap("MediumMeatSet"));
        game.Tap("COLLECT").Run(1);
        Assert.Equal((100 + pack + MeatGift, 80), (game.Meat, game.Gems));
    }

    [Fact]
    public void A_chip_gift_takes_a_chip_key_and_pays_its_own_chips()
    {
        // From level 3 the works are open, whose humans carry chips.
        using var game = Offered(Saves.AtLevel(3) + (profile => profile.FlashADSkip.Value = 1), CcyType.LightBlueFlash)
            .Tap("PromoOffer");
        // Read before the key takes it: the test fixes no number of chips, so the payout is
        // compared with the reward that was drawn.
        var gift = game.Get<IPromotionalOfferRewardCreater>().GetCurrentReward()!;
        Assert.Equal(CcyType.LightBlueFlash, gift.Type);
        game.Tap("Skip").Screenshot("promotional-reward-chips").Tap("COLLECT").Run(1);

        Assert.Equal((0, (int)gift.Reward), (game.Profile.FlashADSkip.Value, game.Profile.LightBlueFlash.Value));
    }
}
