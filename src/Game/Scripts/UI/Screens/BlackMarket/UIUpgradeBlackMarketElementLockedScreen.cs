/*
 * Keeps a card's cover and pips in step with the market level in the profile, from creation until
 * the component goes.
 */
namespace Game.UI;

/// <summary>Covers a black-market card until the market has reached a level.</summary>
public sealed class UIUpgradeBlackMarketElementLockedScreen : Component
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    public required int LevelForUnlock { get; init; }
    public required SceneObject LockScreen { get; init; }
    public required IReadOnlyList<Image> LevelImages { get; init; }
    public required LevelSprite LevelSprites { get; init; }

    private ReactiveProperty<int> MarketLevel => _gameProfile.Upgrades[EUpgrade.BlackMarketLevel];

    public bool TryUnlockUpgrade()
    {
        // With LevelForUnlock at 3, the cover shows at levels 0 to 2 and is gone from 3 on.
        LockScreen.SetActive(MarketLevel.Value < LevelForUnlock);
        SetLevelSprites(MarketLevel.Value);
        return false;
    }

    /// <summary>
    /// Lights one pip more than the stored level, so level 0 lights one.
    /// </summary>
    public void SetLevelSprites(int level) => LevelSprites.Light(LevelImages, level + 1);

    protected override void OnCreate() => MarketLevel.Subscribe(_ => TryUnlockUpgrade()).AddTo(this);
}
