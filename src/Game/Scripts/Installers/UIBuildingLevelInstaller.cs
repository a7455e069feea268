namespace Game.Installers;

/// <summary>The level panel of the meat farm or the black market.</summary>
public sealed class UIBuildingLevelInstaller : ObjectInstaller
{
    public required EUpgrade Upgrade { get; init; }

    public override void Install(Binder binder)
    {
        binder.Instance(Upgrade);
        binder.Found<UIBuildingLevelView>();
        if (Upgrade == EUpgrade.BlackMarketLevel)
            binder.Service<UIBuildingBlackMarketLevelController>();
        else if (Upgrade == EUpgrade.MeatFarmLevel)
            binder.Service<UIBuildingLevelController>();
    }
}
