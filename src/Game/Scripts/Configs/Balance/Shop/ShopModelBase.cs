using System.Text.Json.Serialization;

namespace Game.Configs;

/// <summary>
/// How a product is paid and what it holds. Meat and gears are worth a number of minutes of the player's income, so
/// a pack stays worth buying as the robot grows.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "Model")]
[JsonDerivedType(typeof(ShopSpecialOfferModel), "SpecialOffer")]
[JsonDerivedType(typeof(ShopAmplificationModel), "Amplification")]
[JsonDerivedType(typeof(ShopCrystalModel), "Crystal")]
[JsonDerivedType(typeof(ShopResourceModel), "Resource")]
[JsonDerivedType(typeof(ShopSetsModel), "Sets")]
[JsonDerivedType(typeof(ShopKeysModel), "Keys")]
[JsonDerivedType(typeof(ShopSubscriptionModel), "Subscription")]
[JsonDerivedType(typeof(ShopBattlePassBundleModel), "BattlePassBundle")]
[JsonDerivedType(typeof(ShopBattlePassModel), "BattlePass")]
public abstract record ShopModelBase
{
    public ShopProductNames Type { get; init; }
    public EShopModelBasePurchaseType PaymentVariation { get; init; }

    /// <summary>The price in gems; 0 marks a free pack.</summary>
    public double Cost { get; init; }
    public float MeatMinLimit { get; init; }
    public float GearMinLimit { get; init; }
    public float MeatMultiplier { get; init; }
    public float GearMultiplier { get; init; }
    public float ChipsMinLimit { get; init; }
    public float ChipsMultiplier { get; init; }

    public bool IsCanBuyByHard => PaymentVariation == EShopModelBasePurchaseType.HardCurrency;

    public abstract void Visit(IPurchaseVisitor purchaseVisitor);

    public float CalculateMeat(IGPSService gpsService) =>
        Amount(gpsService.GetGPSValueFor(CcyType.Soft), MeatMultiplier, MeatMinLimit);

    public float CalculateGear(IGPSService gpsService) =>
        Amount(gpsService.GetGPSValueFor(CcyType.Gears), GearMultiplier, GearMinLimit);

    protected virtual float Amount(float incomePerMinute, float minutes, float minLimit) =>
        Math.Clamp(incomePerMinute * minutes, minLimit, float.MaxValue);
}
