/*
 * Holds display settings for the HUD without any logic. The bonus numbers come with defaults,
 * while the lists and dictionaries start empty and have to be filled.
 */
namespace Game.Configs;

/// <summary>The HUD's timings, when it hides, and the icons of the enter-building button.</summary>
public sealed record UiConfig
{
    public float BonusForUpgradeShowDelay { get; init; } = 45;
    public float BonusForUpgradeHideDelay { get; init; } = 6;
    public float BonusForUpgradeProgressOffset { get; init; } = 0.7f;
    public float BonusForUpgradeAnimationDuration { get; init; } = 1;
    public float BonusForUpgradeAnimationDefaultSize { get; init; } = 0.8f;
    /// <summary>
    /// By default a little above the 0.8 of BonusForUpgradeAnimationDefaultSize, so the two sizes
    /// differ by 0.1.
    /// </summary>
    public float BonusForUpgradeAnimationIncreaseSize { get; init; } = 0.9f;
    public List<EScreen> ScreensToHideHud { get; init; } = [];
    public List<ECamera> CamerasToHideHud { get; init; } = [];
    public Dictionary<EBuilding, Sprite> EnterButtonSprites { get; init; } = [];
    public Dictionary<EQuestState, Sprite> QuestStatesSprite { get; init; } = [];
}
