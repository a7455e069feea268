namespace Game.Island;

/// <summary>The black market, which is at level 1 or higher from the moment it stands.</summary>
public sealed class BuildingBlackMarket : BuildingBase
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var level = _gameProfile.Upgrades[EUpgrade.BlackMarketLevel];
        if (level.Value <= 0)
            level.Value++;
    }
}
