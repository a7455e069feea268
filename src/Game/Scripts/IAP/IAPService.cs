using ExternalServices;

namespace Game.IAP;

/// <summary>The game's face to the store.</summary>
public interface IIAPService
{
    /// <summary>The player has paid for something, and is offered the paying variant of each paired product.</summary>
    bool IsPurchasablePlayer { get; }

    /// <summary>Fires after the product has been granted.</summary>
    Observable<ProductPurchase> OnProductBought { get; }

    string GetPrice(ShopProductNames product);

    /// <summary>Sends the player to the store. Only a purchase that succeeds calls back.</summary>
    void Purchase(ShopProductNames product, Action onSuccess);
}

/// <summary>A successful purchase: the product's name in the catalogue, the store's record and the hero's level.</summary>
public sealed record ProductPurchase(string Name, StoreProduct Product, int HeroLevel);

/// <inheritdoc cref="IIAPService"/>
public sealed class IAPService(IStore store, IGameProfileManager gameProfileManager) : IIAPService
{
    private readonly Command<ProductPurchase> _onProductBought = new();

    public bool IsPurchasablePlayer => Profile.Offer.IsPurchasableUser.Value;
    public Observable<ProductPurchase> OnProductBought => _onProductBought;

    private GameProfile Profile => gameProfileManager.GameProfile;

    public string GetPrice(ShopProductNames product) => store.PriceOf(product);

    public void Purchase(ShopProductNames product, Action onSuccess) => store.Purchase(product.ToString(), bought =>
        {
            // The grant comes first, so that it sees the segment whose product and amounts the player was shown.
            onSuccess();
            if (product != ShopProductNames.NoAds)
                Profile.Offer.IsPurchasableUser.Value = true;
            gameProfileManager.Save();
            _onProductBought.Execute(new(product.ToString(), bought, Profile.HeroLevel.Value));
        });
}
