namespace Game.Offers;

/// <summary>A promotional offer as its screen and the HUD see it.</summary>
public interface IPromoOfferBaseController
{
    /// <summary>The offer's own entry in the profile.</summary>
    BasePromoOfferProfile CurrentProfile { get; }

    /// <summary>Takes the offer: buys it, or watches its next ad.</summary>
    void Use();

    /// <summary>Starts the offer's time and opens its screen.</summary>
    void ShowOffer();
}
