/*
 * Fills a set's card. The gem count is read from the ShopSetsModel and formatted here, while the
 * gears and meat texts come from the base class.
 */
namespace Game.UI;

/// <summary>Sells a set of meat, gears and gems.</summary>
public sealed class ShopCardSetsController(ShopCard card, ShopCardSetView view) : ShopCardControllerBase(card)
{
    protected override void UpdateView()
    {
        var set = (ShopSetsModel)OnSale;
        view.SetName(set.SetName);
        view.SetGearsCount(GearsCount);
        view.SetMeatCount(MeatCount);
        view.SetGemsCount(MoneyConversion.FloatConversion(set.GemCount));
    }
}
