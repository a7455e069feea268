namespace Game.UI;

/// <summary>What the controller of every shop card works with.</summary>
public sealed record ShopCard(
    ShopModelBase Model,
    IShopCardView View,
    IPurchaseVisitor PurchaseApprover,
    ShopConfig ShopConfig,
    GameProfile GameProfile,
    IGPSService GpsService
);

/// <summary>Fills a card, keeps its amounts in step with the robot's upgrades, and sells its product at a click.</summary>
public abstract class ShopCardControllerBase(ShopCard card) : IInitializable, IDisposable
{
    protected CompositeDisposable LifetimeDisposable { get; } = [];
    protected ShopCard Card => card;

    /// <summary>The product that the card prices and sells.</summary>
    protected virtual ShopModelBase OnSale => card.Model;

    protected string MeatCount =>
        MoneyConversion.FloatConversion(MathF.Truncate(OnSale.CalculateMeat(card.GpsService)));
    protected string GearsCount =>
        MoneyConversion.FloatConversion(MathF.Truncate(OnSale.CalculateGear(card.GpsService)));

    public virtual void Initialize()
    {
        card.View.OnShopCardClicked.Subscribe(Visit).AddTo(LifetimeDisposable);
        card.View.OnShow.Subscribe(UpdateView).AddTo(LifetimeDisposable);
        card.GameProfile.Upgrades.Values.Select(level => level.Skip(1))
            .Merge()
            .Subscribe(_ => UpdateView())
            .AddTo(LifetimeDisposable);
        UpdateView();
        SetPrice();
    }

    public void Dispose() => LifetimeDisposable.Dispose();

    protected virtual void SetPrice() => card.View.SetPrice(card.ShopConfig.GetCost(OnSale.Type), isFree: false);

    protected virtual void Visit() => OnSale.Visit(card.PurchaseApprover);

    protected abstract void UpdateView();
}
