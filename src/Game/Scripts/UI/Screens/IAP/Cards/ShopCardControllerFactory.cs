/*
 * Chooses a card's controller by the runtime type of its product model and hands back only the
 * Type, so whoever asks has to create the controller. Each controller casts its product to one
 * model class, so an arm here and the cast in its controller must name the same class.
 */
namespace Game.UI;

/// <summary>Knows which class of controller runs the card of each kind of product.</summary>
public interface IShopCardControllerFactory
{
    Type GetController(ShopModelBase modelBase);
}

/// <inheritdoc cref="IShopCardControllerFactory"/>
public sealed class ShopCardControllerFactory : IShopCardControllerFactory
{
    /// <summary>
    /// The first arm that matches wins. A new kind of product needs its own arm, or this throws
    /// with the model's class name.
    /// </summary>
    public Type GetController(ShopModelBase modelBase) =>
        modelBase switch
        {
            ShopAmplificationModel => typeof(ShopCardAmplificationController),
            ShopCrystalModel => typeof(ShopCardCrystalController),
            ShopKeysModel => typeof(ShopCardKeysController),
            ShopResourceModel => typeof(ShopCardResourceController),
            ShopSetsModel => typeof(ShopCardSetsController),
            ShopSpecialOfferModel => typeof(ShopCardSpecialOfferController),
            ShopBattlePassBundleModel => typeof(ShopCardBattlePassBundleController),
            ShopBattlePassModel => typeof(ShopCardBattlePassController),
            _ => throw new ArgumentOutOfRangeException(modelBase.GetType().Name),
        };
}
