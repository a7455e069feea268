/*
 * Adapts the shared upgrade card to the farm: price, affordability, limit and purchase are all
 * passed on to farmProductivity for the card's Type, and nothing is cached here. The base class
 * decides when to call these members.
 */
namespace Game.UI;

/// <summary>The card of one of the meat farm's two upgrades.</summary>
public sealed class UIUpgradeFarmElementController(UpgradeCard card, IFarmProductivity farmProductivity)
    : UpgradeCardController(card)
{
    private const int LevelsPerBar = 10;

    protected override string AdPlacement => "free_farm_upgrade";
    protected override CcyType Currency => CcyType.Soft;
    protected override EUpgrade CappedBy => EUpgrade.MeatFarmLevel;
    protected override int Price => farmProductivity.GetUpgradePrice(Type);
    protected override float FreeShortfall => 0.2f;
    protected override bool IsMax => Level >= farmProductivity.GetCurrentMaxIndex();
    protected override bool CanPay => farmProductivity.IsEnoughMoneyForUpgrade(Type);

    protected override void Buy() => farmProductivity.BuyUpgrade(Type);

    protected override void GrantFree() => farmProductivity.FreeUpgrade(Type);

    protected override void ShowValues()
    {
        View.SetPrice(Price);
        // The bar shows progress within the current ten levels and starts again at each tenth:
        // level 27 gives 0.7, level 30 gives 0. The cast comes before the division, which would
        // otherwise be done in integers.
        View.SetFillAmount((float)(Level % LevelsPerBar) / LevelsPerBar);
        View.SetFromToValues(farmProductivity.GetCurrentValue(Type), farmProductivity.GetNextValue(Type));
    }
}
