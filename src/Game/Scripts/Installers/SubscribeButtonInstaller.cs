namespace Game.Installers;

/// <summary>One plan's button on the plans screen, with the plan that it stands for.</summary>
public sealed class SubscribeButtonInstaller : ObjectInstaller
{
    public required ShopProductNames SubscriptionType { get; init; }

    public override void Install(Binder binder)
    {
        var selector = Object.Get<SubscribeSelectorView>();
        binder.Instance(SubscriptionType);
        binder.Instance(selector.SelectButton);
        binder.Instance(selector);
        binder.Service<SubscribeButtonController>();
    }
}
