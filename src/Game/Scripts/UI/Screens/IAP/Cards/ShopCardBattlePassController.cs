namespace Game.UI;

/// <summary>
/// Shows and sells a pass: to a paying player, the paying variant of the card's product. A pass is bought once: one
/// whose every part is owned shows so and is not sold, and one of which a part is owned leaves the shelf, since the
/// rest is sold on its own.
/// </summary>
public sealed class ShopCardBattlePassController(ShopCard card, ShopCardBattlePassView view, IIAPService iapService)
    : ShopCardControllerBase(card)
{
    protected override ShopModelBase OnSale =>
        iapService.IsPurchasablePlayer
            ? Card.ShopConfig.Offers[Enum.Parse<ShopProductNames>(Card.Model.Type.ToString().Replace("NPU", "PU"))]
            : Card.Model;

    private BionicPass Pass => Card.GameProfile.PromoOfferProfile.BionicPass;

    /// <summary>How many of the parts that the pass brings the player owns, and how many it brings.</summary>
    private (int Owned, int Parts) Ownership
    {
        get
        {
            var pass = (ShopBattlePassModel)OnSale;
            (bool Brings, bool IsOwned)[] parts =
            [
                (pass.IsActivateBattlePass, Pass.IsBattlePassActive.Value),
                (pass.IsActivateCompass, Pass.IsBattlePassCompassActive.Value),
            ];
            return (parts.Count(part => part.Brings && part.IsOwned), parts.Count(part => part.Brings));
        }
    }

    private bool IsAnyPartOwned => Ownership.Owned > 0;

    public override void Initialize()
    {
        base.Initialize();
        iapService.OnProductBought.Subscribe(_ => UpdateView()).AddTo(LifetimeDisposable);
        Card.GameProfile.Offer.IsPurchasableUser.Subscribe(_ => SetPrice()).AddTo(LifetimeDisposable);
        Pass.IsBattlePassActive.Merge(Pass.IsBattlePassCompassActive)
            .Subscribe(_ => SetPrice())
            .AddTo(LifetimeDisposable);
    }

    protected override void SetPrice()
    {
        var (owned, parts) = Ownership;
        view.SetOwned(owned > 0);
        if (owned == 0)
            base.SetPrice();
        else if (owned < parts)
            view.Object.SetActive(false);
    }

    protected override void Visit()
    {
        if (!IsAnyPartOwned)
            base.Visit();
    }

    protected override void UpdateView()
    {
        var pass = (ShopBattlePassModel)OnSale;
        view.SetGemCount(pass.GemCount);
        view.SetBattlePassValueCount(pass.BattlePassValueCount);
    }
}
