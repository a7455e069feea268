/*
 * Asks both IADSService and IAdsManager for a rewarded ad in a launched game and checks that only
 * the first one plays and pays out.
 */
using Vantrel.Master;

namespace Game.Tests;

public class ShippedServicesTests
{
    [Fact]
    public void The_launched_game_shows_ads_through_its_gateway_and_none_through_the_older_manager()
    {
        using var game = Headless.Start(profile => profile.HeroLevel.Value = 2);
        var (gateway, manager) = (game.Get<IADSService>(), game.Get<IAdsManager>());
        var results = new List<string>();
        // The ad has to be loaded before it can be shown.
        game.RunUntil(() => gateway.IsAdsReady(AdType.Rewarded));
        Assert.True(game.CanTap("Banner"));

        manager.ShowRewardedVideo(() => results.Add("old reward"), () => results.Add("old skip"));
        gateway.ShowReward("free_upgrade", earned => results.Add($"earned {earned}"));
        game.Run(5);
        game.Tap("FinishAd").Run(70);

        // Neither callback of the older manager may run, not even its skip.
        Assert.Equal(["earned True"], results);
        Assert.False(manager.IsPlaying.CurrentValue);
        Assert.Single(game.Reported("robot_upgrade"));
    }
}
