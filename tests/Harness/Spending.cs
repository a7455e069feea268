namespace Harness;

/// <summary>A player with meat to spend. Each purchase gives up quietly if something pops up over its screen.</summary>
public static class Spending
{
    private static readonly EUpgrade[] FarmUpgrades = [EUpgrade.MeatProduction, EUpgrade.MeatCapacity];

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
            List<EUpgrade> wanted =
            [
                EUpgrade.AttackSpeed,
                EUpgrade.TentaclesCount,
                EUpgrade.RobotSpeed,
                EUpgrade.AttackRadius,
                EUpgrade.Laser,
            ];
            if (game.Profile.MeatUnloadBuildingEnabledABTesting.Value)
                wanted.Add(EUpgrade.TrunkSize);
            while (Cheapest() is var upgrade and not EUpgrade.None && game.TryBuy(upgrade))
                game.Run(0.1f);

            EUpgrade Cheapest() =>
                wanted
                    .Where(upgrade => !shop.IsMaxUpgrade(upgrade) && shop.IsEnoughMoneyForUpgrade(upgrade))
                    .OrderBy(upgrade => shop.GetUpgradePrice(upgrade).Max(cost => cost.Cost))
                    .FirstOrDefault();
        }
    }

    private static bool TryBuyCard(Headless game, EUpgrade upgrade)
    {
        var level = game.Profile.Upgrades[upgrade];
        var before = level.Value;
        return game.TryTap($"{upgrade}/Buy") && level.Value > before;
    }
}
