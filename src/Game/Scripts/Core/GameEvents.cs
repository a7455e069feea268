namespace Game.Core;

/// <summary>The hub of gameplay events: the catch loop, buildings, ads and the battle pass meet their listeners here.</summary>
public sealed class GameEvents
{
    public Command OnPrivacyPolicyAccepted { get; } = new();

    /// <summary>Carries the banner's place on the screen.</summary>
    public Command<Rect> OnBannerLoaded { get; } = new();
    public Command OnHeroNeedChestKey { get; } = new();
    public Command OnLevelLoaded { get; } = new();
    public Command<IEdible> OnEdibleAbsorbed { get; } = new();
    public Command<IQuestEdibleParams> OnQuestEdibleAbsorbed { get; } = new();
    public Command OnHumanCathed { get; } = new();

    /// <summary>A hand has started to carry its catch to the cargo hold.</summary>
    public Command OnEdibleStartEat { get; } = new();
    public Command OnHeroBeginMeatUnload { get; } = new();

    /// <summary>Once for every currency icon that reaches the HUD, so several times in one unload.</summary>
    public Command OnHeroEndMeatUnload { get; } = new();
    public Command OnHeroRewardConsume { get; } = new();

    /// <summary>Carries the hero level whose doors have opened.</summary>
    public Command<int> OnDoorOpen { get; } = new();

    /// <summary>
    /// A track of a battle-pass level is claimed. The prizes are granted by the first listener, so those that
    /// subscribe later see them claimed.
    /// </summary>
    public Command<BattlePassClaim> OnBattlePassRewardClaimed { get; } = new();
}

/// <summary>A claim of one track of one battle-pass level, by the level's zero-based index.</summary>
public sealed record BattlePassClaim(bool IsPremium, int Index, IReadOnlyList<BattlePassReward> Rewards);

/// <summary>The quest items that an eaten human carried.</summary>
public interface IQuestEdibleParams
{
    EQuest Quest { get; }
    int CurrencyCount { get; }
}
