/*
 * Plays the battle pass event through its screens: its start at hero level 3, its end after 87
 * hours, the claiming of both tracks, the marked humans and the sale of the passes. Most tests
 * reach the main screen through AtThePass, which prepares a save at level 2 and then calls
 * LevelUp, because the event begins when the gates of level 3 open. ThreeLevels swaps the shipped
 * table for a short one with round numbers. Taps go by object name or caption, and frames must be
 * run after them before a screen or a row can be checked.
 */
using Content.Humans;
using ExternalServices;

namespace Game.Tests;

public sealed class BattlePassTests
{
    /// <summary>The other offers are out of the way; the packs that come with the pass have their own tests.</summary>
    private static readonly Action<GameProfile> OnlyThePass = Saves.WithOnlyOffer(offers => offers.BionicPass);

    /// <summary>
    /// Read from the current profile at each call, so that a check after a restart does not lean on
    /// an object fetched before it.
    /// </summary>
    private static BionicPass Pass(Headless game) => game.Profile.PromoOfferProfile.BionicPass;

    /// <summary>Opens the gates of a new hero level, as the player does after the announcement.</summary>
    private static Headless LevelUp(Headless game, int level)
    {
        // Raising the level only sets off the announcement; the gates open once CONTINUE has been
        // tapped, so a caller that needs the moment in between cannot use this method.
        game.Profile.HeroLevel.Value = level;
        game.RunUntil(() => game.CanTap("CONTINUE"));
        game.Tap("CONTINUE").Run(1);
        return game;
    }

    /// <summary>At level 3, the event begun, looking at the battle pass's main screen.</summary>
    private static Headless AtThePass(
        int points = 0,
        Func<RootConfig, RootConfig>? tune = null,
        Action<GameProfile>? save = null
    )
    {
        // The save steps are joined into one delegate and run from left to right, so the caller's
        // step comes last and can override the others. A null step is simply left out by the
        // delegate addition.
        var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.AtLevel(2)
                + OnlyThePass
                + (profile => profile.BattlePassValue.Value = points)
                + save,
            tune
        );
        LevelUp(game, 3).RunUntil(() => game.IsOpen(EScreen.BattlePassInfo));
        game.Tap("LET'S GO").RunUntil(() => game.IsOpen(EScreen.BattlePassMain));
        game.Run(0.5f);
        return game;
    }

    /// <summary>A short table of levels that needs 100, 250 and 500 points, each paying gems.</summary>
    private static RootConfig ThreeLevels(RootConfig config) =>
        config with
        {
            BattlePass = new()
            {
                BattlePassRewardModels = new()
                {
                    [1] = Level(100, 10),
                    [2] = Level(250, 20),
                    [3] = Level(500, 30),
                },
            },
        };

    /// <summary>
    /// The premium track pays twice the free one: Level(250, 20) gives 20 gems free and 40 premium.
    /// The different sums let a test tell from the balance which prizes were paid.
    /// </summary>
    private static BattlePassRewardModel Level(int points, int gems) =>
        new()
        {
            NeededExperience = points,
            BattlePassFreeRewards = [new BattlePassCurrencyRewardModel { CurrencyType = CcyType.Hard, Amount = gems }],
            BattlePassPremiumRewards =
            [
                new BattlePassCurrencyRewardModel { CurrencyType = CcyType.Hard, Amount = 2 * gems },
            ],
        };

    /// <summary>
    /// Single throws when the level's row is not showing, so a row further down the list needs
    /// ScrollTo first.
    /// </summary>
    private static BattlePassCellView Row(int level) =>
        Pointing.Showing<BattlePassCellView>().Single(row => row.Object.Name == $"Level {level}");

    /// <summary>Turns the wheel over the list until the level's row shows in full.</summary>
    private static void ScrollTo(Headless game, int level)
    {
        var list = game.Find<RecyclingList>().ScrollView.RectTransform;
        // The check comes before the first turn of the wheel, so a row already in view is not
        // moved. The wheel turns one way only, towards higher levels, and 300 frames bound the
        // search.
        for (var frame = 0; !IsInView() && frame < 300; frame++)
        {
            Pointer.Scroll(list.ScreenRect.Center, -1);
            game.Step();
        }
        // The loop also ends when its frames run out, so the result has to be checked once more.
        Assert.True(IsInView(), $"Level {level} cannot be scrolled into view.");

        // Both corners are drawn in by one unit, which lets a row that lies exactly on the edge of
        // the list count as in view.
        bool IsInView() =>
            Pointing.Showing<BattlePassCellView>().FirstOrDefault(row => row.Object.Name == $"Level {level}") is { } row
            && list.ScreenRect.Contains(row.RectTransform.ScreenRect.Min + Vector2.One)
            && list.ScreenRect.Contains(row.RectTransform.ScreenRect.Max - Vector2.One);
    }

    [Fact]
    public void The_event_starts_at_the_first_gate_of_level_three_only()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + OnlyThePass);
        LevelUp(game, 2);
        Assert.False(Pass(game).IsActive.Value || game.IsOpen(EScreen.BattlePassInfo));

        LevelUp(game, 3).RunUntil(() => game.IsOpen(EScreen.BattlePassInfo));
        // Kept to show further down that reaching level 4 does not start the event anew.
        var started = Pass(game).ShowDate;
        // The event lasts 87 hours, which is 3 days and 15 hours. Moments after the start a little
        // less is left, so the whole hours read 14.
        Assert.True(game.Screenshot("battle-pass-info").Sees("3d. 14h."));
        game.Tap("LET'S GO").RunUntil(() => game.IsOpen(EScreen.BattlePassMain));
        game.Run(0.5f);
        Assert.True(game.Sees("3d.14h.") && game.Sees("0 / 10"));
        game.Tap("Close").Run(1);
        game.Tap("BattlePassMain Icon").RunUntil(() => game.IsOpen(EScreen.BattlePassMain));
        game.Run(0.5f);
        game.Tap("BattlePassMain/Close").Run(1);

        // An hour has to pass before the next level; otherwise a start date set anew could hardly
        // be told from the old one.
        game.WallClock.Advance(TimeSpan.FromHours(1));
        LevelUp(game, 4);
        Assert.Equal(started, Pass(game).ShowDate);
        Assert.False(game.IsOpen(EScreen.BattlePassInfo));

        // The pass runs for 87 hours from its start, of which one has passed.
        game.Restart(TimeSpan.FromHours(85)).Run(1);
        // 1 + 85 = 86 hours have passed, one short of the end.
        Assert.True(game.CanTap("BattlePassMain Icon"));
        // 86 + 1.1 = 87.1 hours, just past the end. No prize was reached with 0 points, so nothing
        // keeps the icon on the HUD.
        game.Restart(TimeSpan.FromHours(1.1)).Run(1);
        Assert.True(Pass(game).IsExpired.Value);
        Assert.False(game.CanTap("BattlePassMain Icon"));
    }

    /// <summary>
    /// A game killed or quit while the gates of level 3 are being announced opens them at the next start without a
    /// word, and the event starts there all the same.
    /// </summary>
    [Theory, InlineData(true), InlineData(false)]
    public void A_kill_or_a_quit_during_the_gates_announcement_starts_the_event_at_the_next_start(bool killed)
    {
        // Brings one pack offer back to life. It is added after OnlyThePass in the save below,
        // because that step puts the other offers away.
        var packs = (Action<GameProfile>)(profile => profile.PromoOfferProfile.ChooseOnePack.IsExpired.Value = false);
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(2) + OnlyThePass + packs);
        // LevelUp would tap CONTINUE and open the gates, but here the game has to go down while
        // the announcement is still up.
        game.Profile.HeroLevel.Value = 3;
        game.RunUntil(() => game.CanTap("CONTINUE"));
        game.Run(4);
        Assert.True(game.Sees("New gates are open") && !Pass(game).IsActive.Value);

        // Both ways of going down must lead to the same next start; the discard is there because a
        // conditional expression cannot stand as a statement.
        _ = killed ? game.CrashRestart() : game.Restart();
        game.RunUntil(() => game.IsOpen(EScreen.BattlePassInfo));
        Assert.True(Pass(game).IsRunning && game.Sees("3d. 14h."));

        // The packs that come with the event wait until the player has left its screens.
        game.Run(2);
        // Two seconds on the information screen give the pack its chance to push in too early.
        Assert.False(game.IsOpen(EScreen.ChooseOnePack));
        game.Tap("LET'S GO").RunUntil(() => game.IsOpen(EScreen.BattlePassMain));
        game.Tap("BattlePassMain/Close").RunUntil(() => game.IsOpen(EScreen.ChooseOnePack));
        game.Tap("ChooseOnePack/Close").Run(0.5f);

        // At the next start the event goes on, and only its packs show again.
        game.Restart(TimeSpan.FromHours(1)).RunUntil(() => game.IsOpen(EScreen.ChooseOnePack));
        Assert.False(game.IsOpen(EScreen.BattlePassInfo));
        game.Tap("ChooseOnePack/Close").Run(0.5f);
        Assert.True(Pass(game).IsRunning && game.CanTap("BattlePassMain Icon"));
    }

    [Fact]
    public void Prizes_reached_before_the_event_ended_are_claimed_from_the_HUD_until_none_is_left()
    {
        // 300 points reach level 1 at 100 and level 2 at 250 but not level 3 at 500. With the
        // premium track owned that makes four prizes, of which one is claimed before the end and
        // three are left.
        using var game = AtThePass(points: 300, tune: ThreeLevels, save: profile =>
            profile.PromoOfferProfile.BionicPass.IsBattlePassActive.Value = true
        );
        game.Tap("Level 1/ClaimFree").Tap("COLLECT").Run(0.5f);
        game.Tap("BattlePassMain/Close").Run(1);

        // 88 hours is more than the 87 that the event lasts.
        game.Restart(TimeSpan.FromHours(88)).Run(1);
        Assert.True(Pass(game).IsExpired.Value);
        game.Tap("BattlePassMain Icon").RunUntil(() => game.IsOpen(EScreen.BattlePassMain));
        Assert.True(game.Screenshot("battle-pass-ended").Sees("EVENT ENDED"));
        Assert.False(game.CanTap("GetPremium"));

        var gems = game.Gems;
        foreach (var track in (string[])["Level 1/ClaimPremium", "Level 2/ClaimFree", "Level 2/ClaimPremium"])
            game.Tap(track).Tap("COLLECT").Run(0.5f);
        // Level 1 premium pays 2 * 10 = 20, level 2 free pays 20 and level 2 premium pays 2 * 20 =
        // 40.
        Assert.Equal(gems + 20 + 20 + 40, game.Gems);
        game.Tap("BattlePassMain/Close").Run(1);
        // With the last prize gone the icon leaves the HUD as well.
        Assert.False(game.CanTap("BattlePassMain Icon"));
    }

    [Fact]
    public void Both_tracks_are_claimed_by_the_pointer_and_stay_claimed()
    {
        using var game = AtThePass(points: 600).Screenshot("battle-pass-main");
        var levels = game.Get<BattlePassRewardStorage>();
        // Worked out before the claim, so that the screen and the balance can both be held against
        // it. It comes from the shipped table, so no amount is fixed here.
        var firstMeat = (long)levels.GetBattlePassRewardModel(1).BattlePassFreeRewards[0].GetRewardValue();
        Assert.False(game.CanTap("Level 1/ClaimPremium"));
        Assert.True(Row(1).PremiumLock.ActiveSelf);

        var meat = game.Meat;
        game.Tap("Level 1/ClaimFree").RunUntil(() => game.IsOpen(EScreen.BattlePassClaimedRewards));
        Assert.True(game.Screenshot("battle-pass-claimed").Sees(MoneyConversion.FloatConversion(firstMeat)));
        game.Tap("COLLECT").Run(0.5f);
        Assert.Equal(meat + firstMeat, game.Meat);
        Assert.False(game.CanTap("Level 1/ClaimFree"));
        Assert.True(game.CanTap("Level 2/ClaimFree"));

        game.Tap("GetPremium").RunUntil(() => game.IsOpen(EScreen.BattlePassIAP));
        game.Screenshot("battle-pass-premium-shop").Tap("BionicPremiumPassNPU").Tap("StoreBuy");
        // The main screen alone would not prove that the sale is over, so the wait also asks for
        // the shop to be gone.
        game.RunUntil(() => game.IsOpen(EScreen.BattlePassMain) && !game.IsOpen(EScreen.BattlePassIAP));
        Assert.False(game.CanTap("GetPremium") || Row(1).PremiumLock.ActiveSelf);

        game.Tap("Level 2/ClaimPremium").Tap("COLLECT").Run(0.5f);
        // In the shipped table the premium prize of level 2 is a 10 percent catching speed boost,
        // held as the factor 1.1. Another prize in that place breaks this check.
        Assert.Equal(1.1f, game.Profile.AdditionalUpgradeBoostProfile.CatchingSpeedInPercent.Value, 0.001f);
        // Received rewards are keyed from 0 while levels count from 1, so key 1 is level 2. Only
        // its premium half is taken.
        Assert.Equal((true, false), Pass(game).ReceivedRewards[1]);

        ScrollTo(game, 12);
        game.Screenshot("battle-pass-list-scrolled").Tap("Level 12/ClaimFree").Tap("COLLECT");
        // Levels are numbered from 1 without gaps, so their count is also the number of the last
        // one.
        ScrollTo(game, levels.GetBattlePassRewardModels().Count);
        Assert.True(game.Sees($"{levels.GetBattlePassRewardModels()[^1].NeededExperience}"));
        Legibility.AssertNumbersFit(game, EScreen.BattlePassMain);

        game.Restart();
        var pass = Pass(game);
        Assert.True(pass.IsActive.Value && pass.IsBattlePassActive.Value);
        // Level 1 was claimed on the free track only and level 2 on the premium track only, so a
        // swapped pair would show after loading.
        Assert.Equal([(false, true), (true, false)], [pass.ReceivedRewards[0], pass.ReceivedRewards[1]]);
        Assert.True(pass.ReceivedRewards[11].Free);
    }

    [Fact]
    public void Reached_levels_can_be_claimed_and_the_first_line_starts_from_nothing()
    {
        using var game = AtThePass(points: 50, tune: ThreeLevels);
        // The first line runs from 0 to 100, so 50 points fill half of it.
        Assert.Equal(0.5f, Row(1).CentralLine.FillAmount);
        Assert.False(game.CanTap("Level 1/ClaimFree"));
        Assert.True(game.Sees("50 / 100"));

        // Exactly the points of level 2: reaching the number is enough to claim, and the counter
        // moves on to level 3.
        game.Profile.BattlePassValue.Value = 250;
        game.Step();
        Assert.Equal(
            [true, true, false],
            Enumerable.Range(1, 3).Select(level => game.CanTap($"Level {level}/ClaimFree"))
        );
        Assert.Equal([true, true, true], Enumerable.Range(1, 3).Select(level => Row(level).PremiumLock.ActiveSelf));
        Assert.True(game.Sees("250 / 500"));
        var levels = game.Get<BattlePassRewardStorage>().GetBattlePassRewardModels();
        // The free prizes of levels 1 and 2; the premium ones do not count while the pass is not
        // owned.
        Assert.Equal(2, game.Profile.CountClaimable(levels));

        game.Tap("Level 2/ClaimFree").Tap("COLLECT").Run(0.5f);
        Assert.Equal(20, game.Gems);
        Pass(game).IsBattlePassActive.Value = true;
        game.Step();
        Assert.Equal(
            [(true, true), (true, false), (false, false)],
            Enumerable
                .Range(1, 3)
                .Select(level => (game.CanTap($"Level {level}/ClaimPremium"), game.CanTap($"Level {level}/ClaimFree")))
        );
        // Level 2 free is gone and two premium prizes have been added: 2 - 1 + 2 = 3.
        Assert.Equal(3, game.Profile.CountClaimable(levels));
    }

    [Fact]
    public void Marked_humans_carry_points_and_the_compass_leads_to_them()
    {
        using var game = Meadow.Start(
            Saves.AtLevel(3) + OnlyThePass,
            new Haunt(EHuman.Human3_2, new(30, 30), 4, 3) { Period = 5 }
        );
        var compass = game.Find<ArrowToBattlePassValue>();
        // At level 3 the event starts with the game.
        game.RunUntil(() => game.IsOpen(EScreen.BattlePassInfo));
        Assert.True(Pass(game).IsActive.Value);
        game.Tap("LET'S GO").RunUntil(() => game.IsOpen(EScreen.BattlePassMain));
        game.Tap("BattlePassMain/Close").Run(1.5f);
        // Exactly one of the humans out may be marked; Assert.Single fails on none and on two.
        var marked = Assert.Single(game.Spawner(EHuman.Human3_2).SpawnedHumans, human => human.IsHasBattlePassParam);
        Assert.Null(compass.Target);

        Pass(game).IsBattlePassCompassActive.Value = true;
        game.Run(1.5f);
        // The compass points at the spawner of the marked human, not at the human himself.
        Assert.Equal(game.Spawner(EHuman.Human3_2).Transform.Position, compass.Target);

        var markedEdible = marked.Transform.Object.Get<IEdible>();
        // The filter keeps the hunt to the marked human, since catching another would prove
        // nothing about the points. It ends when he is caught or no longer active.
        game.Hunt(
            () => !markedEdible.Transform.Object.ActiveInHierarchy || markedEdible.IsCaught.Value,
            human => human == markedEdible
        );
        // The points may come in after the catch, so the game runs on until they do.
        game.RunUntil(() => game.Profile.BattlePassValue.Value > 0);
        Assert.Equal(1, game.Profile.BattlePassValue.Value);
    }

    /// <summary>Whoever owns a part of the passes is sold only what he lacks, and still the points.</summary>
    [Theory]
    [InlineData(false, true, "BionicPremiumPassNPU")]
    [InlineData(true, false, "BionicCompass")]
    [InlineData(true, true, "")]
    public void A_pass_is_not_sold_to_whoever_owns_it(bool ownsPremium, bool ownsCompass, string onSale)
    {
        using var game = AtThePass(save: profile =>
        {
            var pass = profile.PromoOfferProfile.BionicPass;
            (pass.IsBattlePassActive.Value, pass.IsBattlePassCompassActive.Value) = (ownsPremium, ownsCompass);
        });
        Assert.Equal(!ownsPremium, game.CanTap("GetPremium"));
        game.Tap("BattlePassMain/Close").Run(0.5f);
        // Opened through the navigator, because the GetPremium button is not there for an owner of
        // the premium pass.
        game.Get<IUiNavigator>().Open(EScreen.BattlePassIAP);
        game.Run(0.5f);

        string[] passes = ["BionicPremiumPassNPU", "BionicPremiumPassPlusCompassNPU", "BionicCompass"];
        // All three products are compared at once. The bundle of pass and compass is on sale in
        // none of the cases, as the player would pay again for a part he owns.
        Assert.Equal(passes.Select(pass => pass == onSale), passes.Select(game.CanTap));
        Assert.Equal(ownsPremium, game.Sees("OWNED"));
        var page = game.Find<BattlePassIAPScreen>().Object.FindInChildren<ScrollView>()!;
        // The point bundles lie further down the page and have to be scrolled to before they can
        // be tapped.
        Pointer.Scroll(page.RectTransform.ScreenRect.Center, -10);
        game.Run(0.5f);
        Assert.True(game.Screenshot("battle-pass-premium-shop-points").CanTap("BionicBundle4"));
    }

    [Fact]
    public void The_premium_pass_bought_shows_as_owned_in_the_shop_and_the_store_sells_it_no_more()
    {
        using var game = AtThePass();
        game.Tap("GetPremium").Tap("BionicPremiumPassNPU").Tap("StoreBuy");
        game.RunUntil(() => game.IsOpen(EScreen.BattlePassMain));
        game.Run(0.5f);
        game.Tap("BattlePassMain/Close").Run(0.5f);
        // Taken after the purchase, so that whatever the sale brought is not mistaken for a second
        // one.
        var gems = game.Gems;

        game.Tap("Shop");
        var shop = game.Find<IAPShopScreen>();
        shop.JumpToPart(shop.ContainerTransform.Children.First(part => part.Object.Name == "BATTLE PASS").Object);
        Assert.True(game.Screenshot("shop-premium-pass-owned", 0.7f).Sees("OWNED"));
        Assert.False(game.TryTap("BionicPremiumPassNPU") || game.CanTap("StoreBuy"));

        var soldAgain = false;
        // Goes past the shop's buttons straight to the store, which must refuse by itself: no
        // callback, no purchase sheet and no change in gems.
        World.Require<IStore>().Purchase(nameof(ShopProductNames.BionicPremiumPassNPU), _ => soldAgain = true);
        Assert.False(soldAgain || game.CanTap("StoreBuy"));
        Assert.Equal(gems, game.Gems);
    }
}
