namespace Game.UI;

/// <summary>What a claim of the battle pass has just paid.</summary>
public interface IBattlePassRewardScreen : IUiScreen
{
    /// <summary>Hides every cell.</summary>
    void ResetRewards();

    /// <summary>Fills the first hidden cell.</summary>
    void SetReward(Sprite? icon, string text);
}

/// <inheritdoc cref="IBattlePassRewardScreen"/>
public sealed class BattlePassRewardScreen : UiScreen, IBattlePassRewardScreen
{
    /// <summary>As many cells as a track holds prizes.</summary>
    public required IReadOnlyList<DailyRewardComponent> RewardComponent { get; init; }

    public void ResetRewards()
    {
        foreach (var cell in RewardComponent)
            cell.Object.SetActive(false);
    }

    public void SetReward(Sprite? icon, string text)
    {
        if (RewardComponent.FirstOrDefault(cell => !cell.Object.ActiveSelf) is not { } cell)
            return;
        cell.Object.SetActive(true);
        cell.SetReward(icon, text);
    }
}
