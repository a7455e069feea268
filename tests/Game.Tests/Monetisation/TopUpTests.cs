/*
 * Checks when the two top-up screens close by themselves: the currency one at a gem spend, the gem
 * one at a gem purchase. Customer starts with 1000 gems; the controller opens the screen under
 * test, and the wallet or the store then supplies the event.
 */
using static Game.Configs.ShopProductNames;

namespace Game.Tests;

public sealed class TopUpTests
{
    private static Headless Customer() =>
        Headless.Start(Saves.AfterTutorial(gems: 1000) + Saves.WithUnloadBuilding + Saves.WithoutOffers);

    [Fact]
    public void The_currency_top_up_closes_at_the_first_gem_spend_while_it_is_open_and_at_no_later_one()
    {
        using var game = Customer();
        var (topUp, navigator) = (game.Get<ITopUpScreenController>(), game.Get<IUiNavigator>());

        topUp.ShowCurrencyOffer(CcyType.Gears);
        game.Profile.HardCurrency.Value += 100;
        game.Run(0.3f);
        Assert.True(game.IsOpen(EScreen.TopUpCurrencyScreen), "gaining gems closed it");

        game.Tap($"{SmallGearsSet}");
        game.Run(0.3f);
        // 1000 + 100 gained - 30 for the gears set = 1070.
        Assert.Equal((1070, false), (game.Gems, game.IsOpen(EScreen.TopUpCurrencyScreen)));

        // A screen closed by hand ends its watch as well.
        topUp.ShowCurrencyOffer(CcyType.Gears);
        navigator.Close(EScreen.TopUpCurrencyScreen);
        game.Run(0.5f);
        // Opened through the navigator and not the controller, so no new watch begins and the
        // spend of 10 must leave the screen open.
        navigator.Open(EScreen.TopUpCurrencyScreen);
        game.Profile.HardCurrency.Value -= 10;
        game.Run(0.3f);
        Assert.True(game.IsOpen(EScreen.TopUpCurrencyScreen), "an ended watch closed it");
    }

    [Fact]
    public void The_gem_top_up_closes_when_gems_are_bought_and_not_for_a_subscription()
    {
        using var game = Customer();
        game.Get<ITopUpScreenController>().ShowIAPOffer();

        game.Get<IIAPService>().Purchase(MonthSubscription, () => { });
        game.Tap("StoreBuy").Run(0.3f);
        Assert.True(game.IsOpen(EScreen.TopUpIAPScreen), "a subscription closed it");

        game.Tap($"{TinyOfGem}").Tap("StoreBuy").Run(0.3f);
        Assert.Equal((1080, false), (game.Gems, game.IsOpen(EScreen.TopUpIAPScreen)));
    }
}
