namespace Game;

/// <summary>What a shop product is paid with.</summary>
public enum EShopModelBasePurchaseType
{
    HardCurrency = 0,
    RealCurrency = 1,
}
