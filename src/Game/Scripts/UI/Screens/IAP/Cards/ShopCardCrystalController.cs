/*
 * Puts a gem pack's name, formatted gem count and icon on its card; the product on sale must be a
 * ShopCrystalModel.
 */
namespace Game.UI;

/// <summary>Sells a pack of gems.</summary>
public sealed class ShopCardCrystalController(ShopCard card, ShopCardCrystalView view) : ShopCardControllerBase(card)
{
    protected override void UpdateView()
    {
        var pack = (ShopCrystalModel)OnSale;
        view.SetName(pack.Name);
        view.SetCount(MoneyConversion.FloatConversion(pack.GemCount));
        view.SetIcon(pack.Icon);
    }
}
