/*
 * Connects an upgrade card to the black market's data. The overrides answer from blackMarketData
 * by the card's Type and keep no copy, so price, cap and affordability are as fresh as the call.
 * ShowValues draws the level first and stops there at the maximum; below it, the price and the
 * step to the next value follow.
 */
namespace Game.UI;

/// <summary>The card of a black-market upgrade, paid for in gears.</summary>
public sealed class UIUpgradeBlackMarketElementController(UpgradeCard card, IBlackMarketData blackMarketData)
    : UpgradeCardController(card)
{
    protected override string AdPlacement => "free_blackmarket_upgrade";
    protected override CcyType Currency => CcyType.Gears;
    protected override EUpgrade CappedBy => EUpgrade.BlackMarketLevel;
    protected override int Price => blackMarketData.GetCost(Type);
    protected override float FreeShortfall => 0.15f;
    protected override bool IsMax => Level >= blackMarketData.GetMaxIndex(Type);
    protected override bool CanPay => blackMarketData.IsEnoughMoneyForUpgrade(Type);

    protected override void Buy() => blackMarketData.TryBuyUpgrade(Type);

    protected override void GrantFree() => blackMarketData.GetUpgradeFree(Type);

    protected override void ShowValues()
    {
        var (level, cap) = (blackMarketData.GetCurrentLevelInTierLimit(Type), blackMarketData.GetMaxIndex(Type));
        View.SetLevel(level, cap);
        View.SetFillAmount((float)level / cap);
        // Beyond the very last level there is no price or value to ask for.
        if (IsMax)
            return;

        View.SetPrice(Price);
        // Rounding to hundredths comes first: 0.1234 becomes 12, which Hullup shows as a
        // percentage, while other upgrades divide it back to 0.12.
        var (cur, next) = (
            Hundredths(blackMarketData.GetUpgradesValue(Type)),
            Hundredths(blackMarketData.GetNextUpgradesValue(Type))
        );
        if (Type == EUpgrade.Hullup)
            View.SetFromToValuesInPercent(cur, next);
        else
            View.SetFromToValues(cur / 100, next / 100);
    }

    private static float Hundredths(float value) => MathF.Round(value * 100);
}
