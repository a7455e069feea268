/*
 * Checks the battle pass in the places where the player meets it: the HUD badge that counts
 * unclaimed prizes, the shop's bundle, and the emblem's entrance in the info window. Running
 * builds a save with the event under way, given points and an optional premium pass, and Badge
 * reads what the HUD shows for it. The shop test instead starts without the event and switches it
 * on during play.
 */
using Content;

namespace Game.Tests;

public sealed class BattlePassHudTests
{
    private static Action<GameProfile> Running(int points, bool premium) =>
        Saves.AfterTutorial()
        + Saves.AtLevel(3)
        + Saves.WithOnlyOffer(offers => offers.BionicPass)
        + (
            profile =>
            {
                // Two flags are set apart: IsActive is the event itself, IsBattlePassActive the
                // premium pass within it. The show date is now, so the event counts from the start
                // of the test.
                var pass = profile.PromoOfferProfile.BionicPass;
                (pass.IsActive.Value, pass.ShowDate, pass.IsBattlePassActive.Value) = (true, Clock.Now, premium);
                profile.BattlePassValue.Value = points;
            }
        );

    /// <summary>
    /// The var pattern matches whatever Find returns, so it serves to name the badge for two reads
    /// in one expression.
    /// </summary>
    private static (bool Shown, string Count) Badge(Headless game) =>
        game.Find<BattlePassRewardNotification>() is var badge
            ? (badge.NotificationLabel.ActiveSelf, badge.RewardCountNotification.Text)
            : default;

    [Theory]
    [InlineData(false, "1")]
    [InlineData(true, "2")]
    public void The_badge_counts_the_waiting_prizes_of_reached_levels_and_drops_with_a_claim(bool premium, string count)
    {
        // Exactly the points that level 1 needs, read from the config so that the test follows a
        // change of balance.
        var first = ConfigLoader.Load().BattlePass.GetBattlePassRewardModel(1).NeededExperience;
        using var game = Headless.Start(Running(first, premium));
        game.Get<IUiNavigator>().Close();
        game.Screenshot(premium ? "hud-battle-pass-badge" : "hud-battle-pass-badge-free", 0.5f);
        Assert.Equal((true, count), Badge(game));

        game.Tap("BattlePassMain Icon").RunUntil(() => game.IsOpen(EScreen.BattlePassMain));
        game.Tap("Level 1/ClaimFree").RunUntil(() => game.IsOpen(EScreen.BattlePassClaimedRewards));
        game.Tap("COLLECT").Run(0.5f);
        // Claiming the free prize leaves the premium one, so 2 becomes 1. Without the premium pass
        // 1 becomes 0, and the label is hidden while its text still follows the count.
        Assert.Equal((premium, premium ? "1" : "0"), Badge(game));
    }

    [Fact]
    public void No_level_reached_shows_no_badge()
    {
        using var game = Headless.Start(Running(points: 0, premium: true));
        game.Run(0.5f);
        Assert.Equal((false, "0"), Badge(game));
    }

    [Fact]
    public void The_shop_sells_the_pass_only_while_its_event_runs()
    {
        using var game = Headless
            .Start(Saves.AfterTutorial() + Saves.WithOnlyOffer(offers => offers.BionicPass))
            .Tap("Shop");
        Assert.False(game.CanTap("BionicBundle1") || game.Sees("BATTLE PASS"));
        game.Tap("IAPShop/Close").Run(0.5f);

        // Switched on while the shop is closed, so the bundle must appear at the next opening
        // without a restart.
        game.Profile.PromoOfferProfile.BionicPass.IsActive.Value = true;
        game.Tap("Shop").Run(0.5f);
        var points = game.Profile.BattlePassValue.Value;
        game.Tap("BionicBundle1").Tap("StoreBuy").Run(0.5f);
        Assert.True(game.Profile.BattlePassValue.Value > points);
        game.Screenshot("shop-battle-pass");
    }

    [Fact]
    public void The_pass_emblem_makes_its_entrance_and_hands_over_to_the_windows_own()
    {
        using var game = Headless.Start(Running(points: 0, premium: false));
        game.Get<IUiNavigator>().Close();
        game.Tap("BattlePassMain Icon").RunUntil(() => game.IsOpen(EScreen.BattlePassMain));
        game.Tap("Info").RunUntil(() => game.IsOpen(EScreen.BattlePassInfo));
        var entrance = game.Find<RireziZizarozOpenAnimation>();

        game.Screenshot("battle-pass-entrance", 1.2f);
        Assert.Equal((1, 0), (entrance.AnimationGroup.Alpha, entrance.ContentGroup.Alpha));
        Assert.False(game.Sees("Claim the free prize of every level you reach."));

        game.Screenshot("battle-pass-info-settled", 2);
        Assert.Equal((0, 1), (entrance.AnimationGroup.Alpha, entrance.ContentGroup.Alpha));
        var emblem = entrance.ContentGroup.Transform.Children.Single(child => child.Object.Name == "Emblem");
        // Equal centres mean that the flying emblem ends exactly on the window's own, so nothing
        // jumps as one gives way to the other.
        Assert.Equal(((RectTransform)emblem).ScreenRect.Center, entrance.Target.ScreenRect.Center);

        // The rules were out of sight while the emblem flew over them.
        Assert.True(game.Sees("Claim the free prize of every level you reach."));
    }
}
