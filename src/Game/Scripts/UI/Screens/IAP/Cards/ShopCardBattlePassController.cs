namespace Game.UI;

/// <summary>Shows and sells a pass: to a paying player, the paying variant of the card's product.</summary>
public sealed class ShopCardBattlePassController(ShopCard card, ShopCardBattlePassView view, IIAPService iapService)
    : ShopCardControllerBase(card)
{
    protected override ShopModelBase OnSale =>
        iapService.IsPurchasablePlayer
            ? Card.ShopConfig.Offers[Enum.Parse<ShopProductNames>(Card.Model.Type.ToString().Replace("NPU", "PU"))]
            : Card.Model;

    public override void Initialize()
    {
        base.Initialize();
        iapService.OnProductBought.Subscribe(_ => UpdateView()).AddTo(LifetimeDisposable);
        Card.GameProfile.Offer.IsPurchasableUser.Subscribe(_ => SetPrice()).AddTo(LifetimeDisposable);
    }

    protected override void UpdateView()
    {
        var pass = (ShopBattlePassModel)OnSale;
        view.SetGemCount(pass.GemCount);
        view.SetBattlePassValueCount(pass.BattlePassValueCount);
    }
}
