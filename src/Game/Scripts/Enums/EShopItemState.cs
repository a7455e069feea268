namespace Game;

/// <summary>Where an item stands between the shelf and being worn.</summary>
public enum EShopItemState
{
    None = 0,
    Preview = 1,
    Bought = 2,
    Selected = 3,
}

/// <summary>Tells owned items from those still for sale.</summary>
public static class EShopItemStateExt
{
    public static bool IsBought(this EShopItemState state) => state > EShopItemState.Preview;
}
