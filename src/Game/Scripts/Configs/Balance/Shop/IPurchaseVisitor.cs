namespace Game.Configs;

/// <summary>Does for each kind of product what buying it means.</summary>
public interface IPurchaseVisitor
{
    void Visit(ShopSpecialOfferModel model);
    void Visit(ShopAmplificationModel model);
    void Visit(ShopCrystalModel model);
    void Visit(ShopResourceModel model);
    void Visit(ShopSetsModel model);
    void Visit(ShopKeysModel model);
    void Visit(ShopSubscriptionModel model);
    void Visit(ShopBattlePassBundleModel model);
    void Visit(ShopBattlePassModel model);
}
