/*
 * Binds one card's upgrade and view, and picks the controller type from the upgrade's value.
 */
namespace Game.Installers;

/// <summary>One upgrade card, on the robot's, the farm's or the black market's screen.</summary>
public sealed class UiUpgradeInstaller : ObjectInstaller
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    public required EUpgrade Upgrade { get; init; }
    public required RectTransform BuyButton { get; init; }

    /// <summary>
    /// The relational arm compares the enum's numeric values, so any member numbered from
    /// Turbotentacles to Strongthread gets the black market controller; renumbering the enum can
    /// change a card's controller.
    /// </summary>
    private Type Controller =>
        Upgrade switch
        {
            EUpgrade.MeatProduction or EUpgrade.MeatCapacity => typeof(UIUpgradeFarmElementController),
            >= EUpgrade.Turbotentacles and <= EUpgrade.Strongthread => typeof(UIUpgradeBlackMarketElementController),
            _ => typeof(UiUpgradeElementController),
        };

    public override void Install(Binder binder)
    {
        // Only the TrunkSize card follows the unloading variant; other cards keep the active state
        // they had.
        if (Upgrade == EUpgrade.TrunkSize)
            Object.SetActive(_gameProfile.MeatUnloadBuildingEnabledABTesting.Value);
        binder.Instance(Upgrade);
        binder.Instance(Upgrade == EUpgrade.None);
        binder.Found<UiUpgradeElementView>();
        binder.Service<UpgradeCard>().OnlySelf();
        binder.Service(Controller);
    }
}
