/*
 * Fills the offer's card. Gems and both flash counts are written as plain digits, without
 * MoneyConversion, while the gears and meat texts come from the base class.
 */
namespace Game.UI;

/// <summary>Sells the once-only pack.</summary>
public sealed class ShopCardSpecialOfferController(ShopCard card, ShopCardSpecialOfferView view)
    : ShopCardControllerBase(card)
{
    protected override void UpdateView()
    {
        var offer = (ShopSpecialOfferModel)OnSale;
        view.SetGemsCount($"{offer.GemCount}");
        view.SetPurpleCount($"{offer.PurpleFlashCount}");
        view.SetBlueFlashCount($"{offer.BlueFlashCount}");
        view.SetGearsCount(GearsCount);
        view.SetMeatCount(MeatCount);
    }
}
