namespace Game.UI;

/// <summary>Sells some keys, or an endless supply of them.</summary>
public sealed class ShopCardKeysController(ShopCard card, ShopCardKeysView view) : ShopCardControllerBase(card)
{
    protected override void UpdateView()
    {
        var keys = (ShopKeysModel)OnSale;
        view.SetIcon(keys.Icon);
        view.SetName(keys.Name);
        view.SetCount(keys.Count > 0 ? MoneyConversion.FloatConversion(keys.Count) : "∞");
    }
}
