/*
 * Looks up the sprite of a currency or an upgrade in its own dictionary, and returns null when the
 * key has no entry.
 */
namespace Game.Configs;

/// <summary>The icon of each currency and upgrade.</summary>
public sealed record IconStorage
{
    public Dictionary<CcyType, Sprite> CurrencySprites { get; init; } = [];
    public Dictionary<EUpgrade, Sprite> UpgradeSprites { get; init; } = [];

    public Sprite? GetSprite(CcyType currency) => CurrencySprites.GetValueOrDefault(currency);

    public Sprite? GetSprite(EUpgrade upgrade) => UpgradeSprites.GetValueOrDefault(upgrade);
}
