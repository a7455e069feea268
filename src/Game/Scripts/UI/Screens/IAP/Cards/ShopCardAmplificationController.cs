/*
 * Fills a shop card for a boost with levels, showing its present level, bonus and cost. Name and
 * icon are set once, while level, bonus and price are refreshed through UpdateView, which the base
 * class runs at the start, on show and after upgrade changes.
 */
using System.Globalization;

namespace Game.UI;

/// <summary>Sells the next level of a permanent boost.</summary>
public sealed class ShopCardAmplificationController(
    ShopCard card,
    ShopCardAmplificationView view,
    IShopAmplificationConfig amplificationConfig
) : ShopCardControllerBase(card)
{
    /// <summary>
    /// The card must have been given an amplification model; another kind makes this cast throw.
    /// </summary>
    private ShopAmplificationModel Boost => (ShopAmplificationModel)OnSale;
    private EUpgrade Upgrade => Boost.EUpgradeType;
    private bool IsMaxed => amplificationConfig.IsMaxLevelReached(Upgrade);

    public override void Initialize()
    {
        view.SetName(Boost.Name);
        view.SetIcon(Boost.Icon);
        base.Initialize();
    }

    protected override void UpdateView()
    {
        view.SetLevel($"{Card.GameProfile.Upgrades[Upgrade].Value}/{amplificationConfig.MaxLevel}");
        view.SetBonusSize(
            Percent(amplificationConfig.GetCurrentPercentByUpgrade(Upgrade)),
            IsMaxed ? null : Percent(amplificationConfig.GetNextPercentByUpgrade(Upgrade))
        );
        // The cost depends on the level, and the base class sets the price by itself only once, so
        // each refresh must do it too.
        SetPrice();
    }

    protected override void SetPrice()
    {
        // The cost of a next level is asked for only while there is one.
        view.SetPrice(IsMaxed ? "MAX" : $"{amplificationConfig.GetCurrentCostForUpgrade(Upgrade)}", isFree: false);
        if (IsMaxed)
            view.DisableButton();
    }

    /// <summary>
    /// A fraction becomes a percentage, 0.125 giving "12.5", with a point in every culture. Seven
    /// significant digits keep float noise out of the label.
    /// </summary>
    private static string Percent(float fraction) => (fraction * 100).ToString("G7", CultureInfo.InvariantCulture);
}
