/*
 * Fills the card from its bundle model at each UpdateView, leaving price, click and refresh to the
 * base class.
 */
namespace Game.UI;

/// <summary>Sells battle-pass points.</summary>
public sealed class ShopCardBattlePassBundleController(ShopCard card, ShopCardBattlePassBundleView view)
    : ShopCardControllerBase(card)
{
    protected override void UpdateView()
    {
        // Throws if the card was set up with another kind of product.
        var bundle = (ShopBattlePassBundleModel)OnSale;
        view.SetIcon(bundle.Icon);
        view.SetGemCount(bundle.GemCount);
        view.SetBattlePassValueCount(bundle.BattlePassValueCount);
    }
}
