/*
 * Looks up the product's config and uses it twice: as a bound instance and as the key by which the
 * factory picks the card's controller.
 */
namespace Game.Installers;

/// <summary>One card that sells one product, wherever it stands.</summary>
public sealed class ShopCardInstaller : ObjectInstaller
{
    private static readonly ShopCardControllerFactory Controllers = new();

    [Inject]
    private readonly ShopConfig _shopConfig = null!;

    public required ShopProductNames ProductName { get; init; }

    public override void Install(Binder binder)
    {
        // Resolved before any binding, so a product absent from the catalogue stops the install
        // with its name in the message.
        var model = _shopConfig.GetConfig(ProductName)
            ?? throw new KeyNotFoundException($"The catalogue lacks {ProductName}.");
        binder.Instance(ProductName);
        binder.Instance(Object.Get<Button>());
        binder.Instance(model);
        binder.Found<ShopCardViewBase>().AndSelf();
        binder.Service<ShopPurchaseApprover>();
        binder.Service<ShopCard>().OnlySelf();
        binder.Service(Controllers.GetController(model));
    }
}
