/*
 * Turns a sold product of the older catalogue into changes to the profile. IapPurchases calls
 * Deliver from the store's callback, then saves and finishes the sale once that save is written.
 * RestoreLostSkins works from the profile alone: the starter offer's flag, which delivery raises,
 * is its proof of purchase.
 */
using ExternalServices;

namespace Game.IAP;

/// <summary>Grants the products of the older catalogue, which no screen sells any more.</summary>
public sealed class IapDeliver(
    IGameProfileManager gameProfileManager,
    IGameController gameController,
    IIapConfig iapConfig,
    OffersConfig offersConfig
)
{
    private bool _needToRestoreLost;

    private GameProfile Profile => gameProfileManager.GameProfile;

    /// <summary>
    /// The product is matched against soft currency, then starter offers, then the ad removal;
    /// anything else returns before the save and changes nothing.
    /// </summary>
    public void Deliver(StoreProduct bought)
    {
        var product = iapConfig.BundleToId(bought.Id);
        if (product.IsSoftCcy())
            gameController.AddSoftCcy((int)Math.Round(bought.PayoutQuantity));
        else if (product.IsStarterOffer())
            DeliverStarterOffer(product);
        else if (product == EIapProduct.NoAds)
            Profile.Offer.NoAdsProduct.Value = true;
        else
            return;
        gameProfileManager.Save();
    }

    /// <summary>Gives the starter offer's skin back to a buyer who no longer has it.</summary>
    public void RestoreLostSkins()
    {
        var ownsOffer = Profile.Offer.StarterOfferProduct.Value;
        Trace($"StarterOfferProduct = {ownsOffer}");
        // The skin is looked up under ShopStarterOffer, whichever starter product was delivered. A
        // skin with no entry in the profile counts as not owned.
        if (ownsOffer && offersConfig.OfferPackSkinReward.TryGetValue(EIapProduct.ShopStarterOffer, out var skin))
        {
            var ownsSkin = Profile.Shop.SkinPurchased.GetValueOrDefault(skin);
            Trace($"skin = {skin} | SkinPurchased = {ownsSkin}");
            if (!ownsSkin)
            {
                _needToRestoreLost = true;
                gameController.PurchaseSkin(skin);
            }
        }
        Trace($"_needToRestoreLost = {_needToRestoreLost}");

        static void Trace(string text) => Logger.Log(EModule.IapCore, $"RestoreLostSkins: {text}");
    }

    /// <summary>
    /// Both flags go up whatever the config holds. Currency and skin come from separate tables, so
    /// a product listed in only one still gives that part.
    /// </summary>
    private void DeliverStarterOffer(EIapProduct product)
    {
        Profile.Offer.NoAdsProduct.Value = true;
        Profile.Offer.StarterOfferProduct.Value = true;
        if (offersConfig.OfferPackCcyReward.TryGetValue(product, out var reward))
        {
            gameController.AddSoftCcy(reward.SoftAmount);
            gameController.AddHardCcy(reward.HardAmount);
        }
        if (offersConfig.OfferPackSkinReward.TryGetValue(product, out var skin))
            gameController.PurchaseSkin(skin);
    }
}
