namespace Harness;

/// <summary>A player with meat to spend. Each purchase gives up quietly if something pops up over its screen.</summary>
public static class Spending
{
    private static readonly EUpgrade[] FarmUpgrades = [EUpgrade.MeatProduction, EUpgrade.MeatCapacity];

    /// <summary>What a player buys for the robot, most wanted first. The hold matters only with an unload building.</summary>
    public static readonly EUpgrade[] RobotUpgrades =
    [
        EUpgrade.AttackSpeed,
        EUpgrade.TentaclesCount,
        EUpgrade.RobotSpeed,
        EUpgrade.AttackRadius,
        EUpgrade.Laser,
        EUpgrade.TrunkSize,
    ];

    extension(Headless game)
    {
        /// <summary>Whether a visit to the farm would buy anything.</summary>
        public bool CanImproveFarm
        {
            get
            {
                var (farm, levels) = (game.Get<IFarmProductivity>(), game.Profile.Upgrades);
                var open = FarmUpgrades.Where(upgrade => levels[upgrade].Value < farm.GetCurrentMaxIndex()).ToList();
                return open.Count == 0
                    ? game.Gems >= 50 * levels[EUpgrade.MeatFarmLevel].Value
                    : open.Exists(farm.IsEnoughMoneyForUpgrade);
            }
        }

        /// <summary>On the farm's screen: collects, and buys all that the wallet allows.</summary>
        public void ImproveFarm()
        {
            game.TryTap("Farm/COLLECT");
            for (var bought = true; bought && game.CanImproveFarm; game.Run(0.1f))
                bought = FarmUpgrades.Any(upgrade => TryBuyCard(game, upgrade)) || game.TryTap("Level up");
        }

        /// <summary>Opens the upgrades from the HUD, unless they are open, and buys one level.</summary>
        public bool TryBuy(EUpgrade upgrade)
        {
            if (!game.IsOpen(EScreen.Upgrade) && game.TryTap("UPGRADE"))
                game.Run(0.3f);
            return TryBuyCard(game, upgrade);
        }

        public void BuyCheapestUpgrades()
        {
            var shop = game.Get<IGcUpgrade>();
            var unloads = game.Profile.MeatUnloadBuildingEnabledABTesting.Value;
            var wanted = RobotUpgrades.Where(upgrade => unloads || upgrade != EUpgrade.TrunkSize);
            // A card may be capped where the robot is, so the next cheapest one is tried. Humans that hit back may
            // wreck the robot while the cards are open, and the player stops shopping to reboot it.
            while (Affordable().Any(game.TryBuy))
                game.Run(0.1f);

            IEnumerable<EUpgrade> Affordable() =>
                wanted
                    .Where(upgrade => !shop.IsMaxUpgrade(upgrade) && shop.IsEnoughMoneyForUpgrade(upgrade))
                    .OrderBy(upgrade => shop.GetUpgradePrice(upgrade).Max(cost => cost.Cost) * Worth(upgrade));

            // Where humans hit back, a player who keeps being wrecked thinks health worth twice its price.
            float Worth(EUpgrade upgrade) => upgrade == EUpgrade.Laser && game.Profile.HeroLevel.Value >= 3 ? 0.5f : 1;
        }
    }

    private static bool TryBuyCard(Headless game, EUpgrade upgrade)
    {
        var level = game.Profile.Upgrades[upgrade];
        var before = level.Value;
        return !game.IsOpen(EScreen.Dead) && game.TryTap($"{upgrade}/Buy") && level.Value > before;
    }
}
