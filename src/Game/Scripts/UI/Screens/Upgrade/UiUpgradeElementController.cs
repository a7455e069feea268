/*
 * Supplies the prices, limits and actions that UpgradeCardController works with, while the base
 * class decides when to redraw, sell or offer an ad. Price and level are read afresh at each use,
 * so nothing here needs refreshing after a purchase.
 */
namespace Game.UI;

/// <summary>The card of one of the robot's own upgrades, paid for in meat and sometimes in more.</summary>
public sealed class UiUpgradeElementController(UpgradeCard card, IGcUpgrade gcUpgrade, UpgradesConfig upgradesConfig)
    : UpgradeCardController(card)
{
    protected override string AdPlacement => "free_upgrade";
    protected override CcyType Currency => CcyType.Soft;
    protected override int Price => FullPrice.First(share => share.Type == CcyType.Soft).Cost;
    protected override float FreeShortfall => 0.2f;
    protected override bool IsMax => Level >= TopLevel;
    protected override bool CanPay => gcUpgrade.IsEnoughMoneyForUpgrade(Type);
    /// <summary>
    /// Zero shares do not count: 100 Soft with 0 Gears is a single price, while 100 Soft with 5
    /// Gears is not and rules out the free offer.
    /// </summary>
    protected override bool IsSinglePrice => FullPrice.Count(share => share.Cost > 0) < 2;

    /// <summary>
    /// Passes the whole price, from which the base class takes the balances and drops the shares
    /// that are covered.
    /// </summary>
    protected override IEnumerable<UpgradeCost> Shortfall => FullPrice;

    private UpgradeCost[] FullPrice => gcUpgrade.GetUpgradePrice(Type);
    /// <summary>
    /// Levels count from zero, so a MaxLevel of 10 makes 9 the top, which the card shows as level
    /// 10 with a full bar.
    /// </summary>
    private int TopLevel => upgradesConfig.Upgrades[Type].MaxLevel - 1;

    protected override void Buy() => gcUpgrade.BuyUpgrade(Type);

    protected override void GrantFree() => gcUpgrade.GetUpgradeFree(Type);

    protected override void ShowValues()
    {
        View.SetLevel(Level + 1);
        View.SetFillAmount((float)Level / TopLevel);
        if (IsMax)
            return;
        View.SetPrice(FullPrice);
        foreach (var share in FullPrice.Where(share => share.Type != CcyType.Soft))
            View.SetAdditionalHasMoney(share.Type, Covers(share.Type));
        View.SetFromToValues(gcUpgrade.GetUpgradeValue(Type), gcUpgrade.GetNextUpgradeValue(Type));
    }

    private bool Covers(CcyType currency) => gcUpgrade.IsEnoughMoneyForUpgradeByCurrencyType(Type, currency);
}
