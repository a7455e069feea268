namespace Game.Hero;

/// <summary>Shows the one of its children that suits an upgrade's level, and makes it swell at every new level.</summary>
public sealed class HeroUpgradeViewActivator : Component
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    [Inject]
    private readonly IGcUpgrade _upgradeController = null!;

    private int _startUpgrade;

    public required EUpgrade Type { get; init; }

    protected override void OnFirstFrame()
    {
        _startUpgrade = _gameProfile.Upgrades[Type].Value;
        _gameProfile.Upgrades[Type].Subscribe(ShowHide_LevelViews).AddTo(this);
    }

    private void ShowHide_LevelViews(int level)
    {
        var stage = Stages.Show(Transform.Children, _upgradeController.GetUpgradeRatio(Type));
        if (level != _startUpgrade)
            stage?.PlayUpgradeFx();
    }
}
