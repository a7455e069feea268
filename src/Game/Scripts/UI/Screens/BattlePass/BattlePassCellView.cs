namespace Game.UI;

/// <summary>One level of the battle pass in its list: the level, its points, the free and the premium track.</summary>
public sealed class BattlePassCellView : Component
{
    private BattlePassRewardModel? _currentReward;
    private BattlePassRewardModel? _previousReward;
    private GameProfile? _gameProfile;
    private int _index;

    public required SceneObject PremiumLock { get; init; }
    public required Label LevelText { get; init; }
    public required Label ExperienceText { get; init; }
    public required BattlePassBlockRewardContainer FreeRewardsContainer { get; init; }
    public required BattlePassBlockRewardContainer PremiumRewardsContainer { get; init; }

    /// <summary>The line of progress through this level, from the previous level's points to this one's.</summary>
    public required Image CentralLine { get; init; }

    /// <summary>The line on to the next level.</summary>
    public required SceneObject BottomLines { get; init; }

    /// <param name="previous">The level before, or none for the first.</param>
    public void SetDependencies(GameEvents gameEvents, GameProfile gameProfile, BattlePassRewardModel? previous)
    {
        FreeRewardsContainer.SetDependencies(gameEvents, isPremium: false);
        PremiumRewardsContainer.SetDependencies(gameEvents, isPremium: true);
        (_gameProfile, _previousReward) = (gameProfile, previous);
    }

    /// <param name="level">The level's number, from 1.</param>
    public void SetData(int level, BattlePassRewardModel model)
    {
        (_currentReward, _index) = (model, level - 1);
        LevelText.Text = $"{level}";
        ExperienceText.Text = $"{model.NeededExperience}";
        FreeRewardsContainer.SetIndex(_index);
        FreeRewardsContainer.SetData(model.BattlePassFreeRewards);
        PremiumRewardsContainer.SetIndex(_index);
        PremiumRewardsContainer.SetData(model.BattlePassPremiumRewards);
    }

    /// <summary>Shows the row as the points and the claims now stand.</summary>
    public void Refresh()
    {
        if (_gameProfile is not { } profile || _currentReward is not { } level)
            return;
        var previous = _previousReward?.NeededExperience ?? 0;
        FillProgressLine((profile.BattlePassValue.Value - previous) / (float)(level.NeededExperience - previous));
        ShowHideClaimButtons(profile.CanClaimFree(level, _index), profile.CanClaimPremium(level, _index));
        var (premiumClaimed, freeClaimed) = profile.Claimed(_index);
        ShowHideClaimedLabels(freeClaimed, premiumClaimed);
        EnableDisableLock(!profile.PromoOfferProfile.BionicPass.IsBattlePassActive.Value);
    }

    public void ShowHideClaimButtons(bool free, bool premium)
    {
        FreeRewardsContainer.ShowHideClaimButton(free);
        PremiumRewardsContainer.ShowHideClaimButton(premium);
    }

    public void ShowHideClaimedLabels(bool free, bool premium)
    {
        FreeRewardsContainer.ShowHideClaimedLabel(free);
        PremiumRewardsContainer.ShowHideClaimedLabel(premium);
    }

    /// <summary>The last level has no line on to a next one.</summary>
    public void EnableProgressLine(bool isLast) => BottomLines.SetActive(!isLast);

    public void FillProgressLine(float fill) => CentralLine.FillAmount = fill;

    public void EnableDisableLock(bool locked) => PremiumLock.SetActive(locked);
}
