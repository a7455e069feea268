/*
 * Plays the whole game headless through the life of a subscription: buying a plan, the daily
 * reward it pays, and its end. Most tests start from a profile that subscribed yesterday, paired
 * with a matching sale in the store's ledger, because a plan that the store does not know of is
 * ended at the start. Time passes by moving the harness's wall clock and then running the game, so
 * that its own periodic check sees the new time. The end of a plan is tested by pausing and
 * resuming, which is when the game follows the store again.
 */
using ExternalServices;
using static Game.Configs.ShopProductNames;

namespace Game.Tests;

public sealed class SubscriptionTests
{
    /// <summary>The first morning of the harness's clock, local time being UTC.</summary>
    private static readonly DateTime Today = new(2027, 3, 10);

    /// <summary>A player who subscribed yesterday at 10:50 and collected that day's reward.</summary>
    private static Action<GameProfile> SubscribedYesterday(DateTime? lastCollected = null) =>
        Saves.AfterTutorial()
        + Saves.WithUnloadBuilding
        + (
            profile =>
            {
                profile.Offer.IsSubscribed.Value = true;
                profile.Offer.SubscriptionPurchaseDate = Today.AddDays(-1).AddHours(10).AddMinutes(50);
                // By default the last reward was taken at 11:00 yesterday, ten minutes after the
                // purchase, so yesterday counts as paid and the next reward falls due today at
                // 10:50.
                profile.Offer.LastRewardReceived = lastCollected ?? Today.AddDays(-1).AddHours(11);
            }
        );

    /// <summary>The store's side of <see cref="SubscribedYesterday"/>: the month plan, bought and finished.</summary>
    private static void SoldYesterday(StoreLedger ledger) =>
        ledger.Finish(
            ledger.Record(nameof(MonthSubscription), Today.AddDays(-1).AddHours(10).AddMinutes(50)).Id,
            isRemembered: true
        );

    /// <summary>
    /// The profile and the ledger have to tell the same story: with the profile alone the plan
    /// would be over before the first step, and the reward tests would find nothing.
    /// </summary>
    private static Headless StartSubscribed(DateTime? lastCollected = null) =>
        Headless.Start(SubscribedYesterday(lastCollected), sold: SoldYesterday);

    /// <summary>
    /// This reads the month plan whichever plan the test bought. The purchase test compares all
    /// three plans against it, so it relies on their daily gems and skips being equal.
    /// </summary>
    private static ShopSubscriptionModel Rewards(Headless game) =>
        (ShopSubscriptionModel)game.Get<ShopConfig>().Offers[MonthSubscription];

    /// <summary>
    /// The clock is set to an absolute time, so it can go backwards as well as forwards. The 1.2
    /// seconds that follow are long enough to hold at least one of the once-a-second checks, and
    /// they also move the game a little past the given time.
    /// </summary>
    private static void At(Headless game, DateTime local)
    {
        game.WallClock.UtcNow = new DateTimeOffset(local, TimeSpan.Zero);
        // The reward is looked for once a second.
        game.Run(1.2f);
    }

    /// <summary>
    /// Gems and the three kinds of skips are taken as one tuple, so that a single comparison
    /// catches a reward that paid one currency wrongly or twice.
    /// </summary>
    private static (int Gems, int Meat, int Gear, int Flash) Wallet(GameProfile profile) =>
        (profile.HardCurrency.Value, profile.MeatADSkip.Value, profile.GearADSkip.Value, profile.FlashADSkip.Value);

    /// <summary>
    /// In each case the first text is the plan's price in the list of plans and the second is what
    /// the store's sheet says. Only the week plan has free days on its sheet.
    /// </summary>
    [Theory]
    [InlineData(WeekSubscription, "then $2.99 a Week", "3 days free, then $2.99 a week")]
    [InlineData(MonthSubscription, "then $7.99 a Month", "$7.99 a month")]
    [InlineData(YearSubscription, "then $49.99 a Year", "$49.99 a year")]
    public void Each_plan_is_sold_from_the_unload_station_and_pays_its_first_day_at_once(
        ShopProductNames plan,
        string price,
        string onTheSheet
    )
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithUnloadBuilding);
        // Entering the station opens the small panel by itself, and VIP opens the list of plans
        // over it. Closing the list must leave the panel open, so that VIP can be tapped again.
        game.DriveInto(EBuilding.Sell).Screenshot("subscription-panel").Tap("VIP").Tap("Subscribe/Close").Run(0.5f);
        Assert.Equal((false, true), (game.IsOpen(EScreen.Subscribe), game.IsOpen(EScreen.SubscribeEnterBuilding)));
        game.Tap("VIP").Screenshot("subscription-plans");
        var week = game.Find<UISubscribeScreen>().Selectors[0];
        // The week plan is selected before anything is tapped, so its price shows in all three
        // cases, next to the price of the plan under test.
        Assert.True(week.SelectionOutline.ActiveSelf && week.TrialPeriodTitle.ActiveSelf);
        Assert.True(game.Sees("then $2.99 a Week") && game.Sees(price), price);

        var button = game.Find<UISubscribeScreen>().Selectors.Single(view => view.Type == plan);
        // The product is resolved from the button's own container, which proves that each button
        // was installed with its own plan and not with a neighbour's.
        Assert.Equal(plan, button.Object.Get<SubscribeButtonInstaller>().Container.Resolve<ShopProductNames>());
        game.Tap($"{plan}").Tap("SUBSCRIBE");
        Assert.True(game.Sees(onTheSheet), string.Join(" | ", Pointing.Texts()));
        game.Tap("StoreCancel").Run(0.3f);
        Assert.True(game.Sees("Purchase cancelled") && game.Sees("You have not been charged."));
        Assert.False(game.Profile.Offer.IsSubscribed.Value);
        game.Run(2);
        // The selection has to survive a cancelled purchase, because the next SUBSCRIBE is tapped
        // without choosing the plan again.
        Assert.Equal(
            [plan],
            game.Find<UISubscribeScreen>()
                .Selectors.Where(view => view.SelectionOutline.ActiveSelf)
                .Select(view => view.Type)
        );

        game.Tap("SUBSCRIBE").Tap("StoreBuy").Run(0.5f);
        Assert.True(game.Profile.Offer.IsSubscribed.Value);
        // The harness's clock starts at 09:00, and everything up to the purchase takes only
        // seconds of game time, so the date must fall within the first minute.
        Assert.InRange(game.Profile.Offer.SubscriptionPurchaseDate, Today.AddHours(9), Today.AddHours(9).AddMinutes(1));
        Assert.Equal([EScreen.DailyReward], game.OpenScreens.Except([EScreen.Questline]));

        // The store's word on the purchase covers nothing that the reward's window shows.
        game.Run((float)Control.SettlingSeconds);
        // The label's parent is taken as the notice's area, since the background reaches further
        // than the words. Single also fails the test if the notice is missing or shown twice.
        var word = Pointing.Showing<Label>().Single(label => label.Text.StartsWith("Purchase complete"));
        var notice = ((RectTransform)word.Transform.Parent!).ScreenRect;
        // Candidates are the other labels that have text and the controls that can be reached,
        // leaving out anything with Banner in its name. Comparing names with an empty list makes a
        // failure say what was covered.
        var covered = Pointing
            .Showing<Label>()
            .Where(label => label != word && label.Text.Length > 0)
            .Select(label => label.RectTransform)
            .Concat(Pointing.Reachable().Select(control => control.RectTransform))
            .Where(shown => !shown.Object.ToString().Contains("Banner") && shown.ScreenRect.Overlaps(notice));
        Assert.Empty(covered.Select(shown => shown.Object.ToString()));

        var rewards = Rewards(game);
        var keys = rewards.DailySkippitsCount;
        game.Screenshot("daily-reward").Tap("COLLECT").Run(0.5f);
        // The wallet is read after a restart, so the reward must have been saved and not merely
        // added in memory.
        Assert.Equal((rewards.DailyGemReward, keys, keys, keys), Wallet(game.Restart().Profile));
        game.DriveInto(EBuilding.Sell);
        Assert.False(game.IsOpen(EScreen.SubscribeEnterBuilding));
    }

    /// <summary>
    /// Level 1 is too early, level 2 is offered the plans, and level 2 with a running plan is not.
    /// The subscribed case also needs the sale in the ledger, or the start would end the plan and
    /// the button would show.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    public void The_HUD_offers_the_plans_from_level_2_to_whoever_has_not_subscribed(
        int level,
        bool isSubscribed,
        bool isOffered
    )
    {
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.AtLevel(level)
                + (
                    profile =>
                    {
                        profile.Offer.IsSubscribed.Value = isSubscribed;
                        // Today's reward is taken and the level's offer is over, so that nothing lies over the HUD.
                        profile.Offer.LastRewardReceived = Today;
                        profile.PromoOfferProfile.WelcomePack.IsExpired.Value = true;
                    }
                ),
            sold: isSubscribed ? SoldYesterday : null
        );
        game.Run(1.2f);
        Assert.Equal(isOffered, game.CanTap("Subscription"));
        if (!isOffered)
            return;
        game.Screenshot("hud-subscription").Tap("Subscription").Run(0.3f);
        Assert.True(game.IsOpen(EScreen.Subscribe));
    }

    [Fact]
    public void The_reward_comes_once_a_day_from_the_time_of_day_of_the_purchase()
    {
        using var game = StartSubscribed();
        var rewards = Rewards(game);
        bool Offered() => game.IsOpen(EScreen.DailyReward);

        Assert.False(Offered());
        At(game, Today.AddHours(10).AddMinutes(49));
        Assert.False(Offered());
        // One minute decides: at 10:49 nothing is offered, and at 10:50, the time of day of the
        // purchase, the reward is there.
        At(game, Today.AddHours(10).AddMinutes(50));
        Assert.True(Offered());
        Assert.Equal(
            [(CcyType.Hard, 30), (CcyType.MeatSkip, 3), (CcyType.GearSkip, 3), (CcyType.FlashSkip, 3)],
            game.Find<DailyRewardScreen>().Rewards
        );

        game.Tap("COLLECT");
        game.Step();
        // A second tap one step after the first stands for a double tap. TryTap is used because
        // the button may already be gone, and the wallet must show one payment either way.
        game.TryTap("COLLECT");
        game.Run(0.5f);
        Assert.Equal((rewards.DailyGemReward, 3, 3, 3), Wallet(game.Profile));

        At(game, Today.AddHours(23).AddMinutes(59));
        // Midnight alone brings no reward. The date has changed since the last one, but 10:50 has
        // not come yet.
        At(game, Today.AddDays(1));
        Assert.False(Offered());
        // Not only at minutes past 50: the time of day is compared whole.
        At(game, Today.AddDays(1).AddHours(11).AddMinutes(10));
        Assert.True(Offered());
    }

    [Fact]
    public void A_clock_put_back_a_day_pays_nothing_until_a_later_day()
    {
        using var game = StartSubscribed();
        var paid = 0;
        // The first noon pays. Going back to yesterday and forward to today again must not,
        // because today's reward is already recorded. The reward of the day after is only seen to
        // be offered, not collected, so the gems still equal one payment.
        foreach (var day in (int[])[0, -1, 0, -1, 0])
        {
            At(game, Today.AddDays(day).AddHours(12));
            if (game.TryTap("COLLECT"))
                paid++;
            game.Run(0.5f);
        }
        At(game, Today.AddDays(1).AddHours(12));
        Assert.True(game.IsOpen(EScreen.DailyReward));
        Assert.Equal((1, Rewards(game).DailyGemReward), (paid, game.Gems));
    }

    [Fact]
    public void A_reward_left_uncollected_is_offered_again_after_a_restart_and_paid_once()
    {
        using var game = StartSubscribed();
        At(game, Today.AddHours(12));
        Assert.True(game.IsOpen(EScreen.DailyReward));

        game.Restart();
        Assert.True(game.IsOpen(EScreen.DailyReward));
        game.Tap("COLLECT").Run(0.5f);
        Assert.Equal(Rewards(game).DailyGemReward, game.Gems);
        Assert.Equal(Today, game.Profile.Offer.LastRewardReceived.Date);

        game.Restart();
        Assert.False(game.IsOpen(EScreen.DailyReward));
    }

    [Fact]
    public void A_reward_offered_before_midnight_and_collected_after_it_is_the_earlier_days()
    {
        using var game = StartSubscribed();
        At(game, Today.AddHours(23).AddMinutes(59));
        Assert.True(game.IsOpen(EScreen.DailyReward));

        // The clock is set directly instead of through At, so that the game does not run before
        // the tap. If this reward were booked on the 11th, when it is collected, the one due at
        // 10:50 that day would be missing.
        game.WallClock.UtcNow = new DateTimeOffset(Today.AddDays(1).AddMinutes(1), TimeSpan.Zero);
        game.Tap("COLLECT").Run(0.5f);
        At(game, Today.AddDays(1).AddHours(10).AddMinutes(50));
        Assert.True(game.IsOpen(EScreen.DailyReward));
    }

    [Fact]
    public void From_the_ninth_day_every_reward_also_carries_the_permanent_gems()
    {
        using var game = StartSubscribed();
        var rewards = Rewards(game);
        // All entries in gems are added up, so it does not matter whether the permanent gems come
        // as an entry of their own or within the daily one.
        int Gems() =>
            game.Find<DailyRewardScreen>()
                .Rewards.Where(reward => reward.Currency == CcyType.Hard)
                .Sum(reward => reward.Amount);

        // The plan was bought on 9 March at 10:50. This is 17 March at 10:55, eight days and five
        // minutes later, and still pays the daily gems alone. The loop's first pass is 18 March at
        // 10:50, exactly nine days after the purchase, and the second shows that the extra gems
        // are not paid just once.
        At(game, Today.AddDays(7).AddHours(10).AddMinutes(55));
        Assert.Equal(rewards.DailyGemReward, Gems());
        game.Tap("COLLECT").Run(0.5f);

        foreach (var day in new[] { 8, 9 })
        {
            At(game, Today.AddDays(day).AddHours(10).AddMinutes(50));
            Assert.Equal(rewards.DailyGemReward + rewards.PermanentGemReward, Gems());
            game.Screenshot("daily-reward-permanent").Tap("COLLECT").Run(0.5f);
        }
        Assert.True(game.Profile.Offer.IsSubscribePermanentRewardReceived.Value);
    }

    [Fact]
    public void A_plan_ends_when_its_trial_and_period_are_over_and_the_plans_are_offered_again()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithUnloadBuilding + Saves.WithoutOffers);
        // No plan is chosen here, so SUBSCRIBE buys the week plan that is selected from the start.
        game.DriveInto(EBuilding.Sell).Tap("VIP").Tap("SUBSCRIBE").Tap("StoreBuy").Run(0.5f);
        game.Tap("COLLECT").Run(0.5f);
        Assert.True(game.Profile.Offer.IsSubscribed.Value);

        // The week plan runs for its three days of trial and seven paid ones, then ends as the game comes back.
        game.WallClock.Advance(TimeSpan.FromDays(9.9));
        Application.IsPaused = true;
        Application.IsPaused = false;
        game.Run(1.2f);
        Assert.True(game.Profile.Offer.IsSubscribed.Value);
        // A reward that came due in the meantime is taken now, so that the later check for a
        // closed window speaks only of the ended plan.
        if (game.IsOpen(EScreen.DailyReward))
            game.Tap("COLLECT").Run(0.5f);
        // Together the two advances make 10.1 days, just past the ten that the plan runs, while
        // the first stopped at 9.9.
        game.WallClock.Advance(TimeSpan.FromDays(0.2));
        Application.IsPaused = true;
        Application.IsPaused = false;
        game.Run(1.2f);
        Assert.False(game.Profile.Offer.IsSubscribed.Value);
        Assert.False(game.IsOpen(EScreen.DailyReward));
        // The HUD offers the plans again at once, although the hero is still at level 1.
        Assert.Equal(1, game.Profile.HeroLevel.Value);
        Assert.True(game.CanTap("Subscription"));

        // The hero goes to another building and comes back, because the panel opens on entering
        // the station and the hero was already there for the purchase.
        game.DriveInto(EBuilding.Upgrade)
            .Tap("Upgrade/Close")
            .DriveInto(EBuilding.Sell)
            .Screenshot("vip-panel-lapsed", 1.5f);
        Assert.True(game.IsOpen(EScreen.SubscribeEnterBuilding));
        game.Tap("VIP").Screenshot("vip-club-lapsed", 1.5f).Tap("SUBSCRIBE").Tap("StoreBuy").Run(0.5f);
        Assert.True(game.Profile.Offer.IsSubscribed.Value);
    }

    [Fact]
    public void A_plan_the_store_does_not_know_of_ends_at_the_start()
    {
        using var game = Headless.Start(SubscribedYesterday());
        Assert.False(game.Profile.Offer.IsSubscribed.Value);
        // The restart shows that the end of the plan was saved, and that nothing brings it back.
        Assert.False(game.Restart().Profile.Offer.IsSubscribed.Value);
    }

    [Fact]
    public void A_player_who_never_subscribed_gets_no_daily_reward()
    {
        using var game = Headless.Start(Saves.AfterTutorial());
        At(game, Today.AddDays(3).AddHours(12));
        Assert.False(game.IsOpen(EScreen.DailyReward));
    }
}
