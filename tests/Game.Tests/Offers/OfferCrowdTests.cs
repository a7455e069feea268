/*
 * Plays through a start at which several offers, the daily reward and a level gate compete for the
 * screen. The save is set up so that the welcome pack and the daily reward open first; collecting
 * the reward lets the next offer in, and the gate then brings the battle pass and its packs. Each
 * screen is closed in turn, and the end state must be a playable game with nothing open.
 */
using ExternalServices;

namespace Game.Tests;

public sealed class OfferCrowdTests
{
    [Fact]
    public void Offers_that_come_together_with_the_daily_reward_and_a_gate_can_each_be_dealt_with_and_play_goes_on()
    {
        // The subscription is entered twice, in the profile and as a finished sale in the store's
        // ledger, so that both agree that it was bought about a day ago.
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.AtLevel(2)
                + (profile => profile.PlayerSessionNumber.Value = 1)
                + (profile => profile.Offer.IsSubscribed.Value = true)
                + (profile => profile.Offer.SubscriptionPurchaseDate = Clock.Now.AddDays(-1).AddHours(-1)),
            sold: ledger =>
                ledger.Finish(
                    ledger.Record(nameof(ShopProductNames.MonthSubscription), Clock.UtcNow.AddDays(-1)).Id,
                    isRemembered: true
                )
        );
        game.Run(1);
        Assert.True(game.IsOpen(EScreen.WelcomePack) && game.IsOpen(EScreen.DailyReward));
        Assert.False(game.IsOpen(EScreen.HorrorMovieNight));

        game.Tap("COLLECT").Run(1.5f);
        Assert.True(game.IsOpen(EScreen.WelcomePack) && game.IsOpen(EScreen.HorrorMovieNight));
        game.Screenshot("offers-together");

        // Raising the level stands for passing the gate, which answers with a window to continue
        // from.
        game.Profile.HeroLevel.Value = 3;
        game.RunUntil(() => game.CanTap("CONTINUE"));
        game.Tap("CONTINUE").Run(3);
        // The gate of level 3 begins the battle pass, whose packs follow once its screens are left.
        game.Tap("BattlePassInfo/Close").RunUntil(() => game.IsOpen(EScreen.BattlePassMain));
        game.Run(0.5f);
        game.Tap("BattlePassMain/Close").RunUntil(() => game.IsOpen(EScreen.ChooseOnePack));
        game.Run(0.5f);
        game.Tap("ChooseOnePack/Close").Run(0.5f);
        foreach (var offer in (EScreen[])[EScreen.HorrorMovieNight, EScreen.WelcomePack])
        {
            // Either offer may have been put away by the screens before it. Its icon then brings
            // it back, so that the close button can be tapped in both cases.
            if (!game.IsOpen(offer))
                game.Tap($"{offer} Icon").Run(0.5f);
            game.Tap($"{offer}/Close").Run(0.5f);
        }

        Assert.False(game.Get<IUiNavigator>().IsAnyScreenOpened());
        Assert.True(game.CanTap("UPGRADE") && game.CanTap("Stick"));
        var start = game.Robot.Transform.Position;
        // An empty screen is not enough: the robot must really cover six units along Z.
        game.DriveTo(start + new Vector3(0, 0, 6));
    }
}
