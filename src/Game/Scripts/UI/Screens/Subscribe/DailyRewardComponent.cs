namespace Game.UI;

/// <summary>One row of the daily reward: an icon and how many.</summary>
public sealed class DailyRewardComponent : Component
{
    public required Image IconImage { get; init; }
    public required Label RewardCount { get; init; }

    public void SetReward(Sprite? icon, float count) => SetReward(icon, MoneyConversion.FloatConversion(count));

    public void SetReward(Sprite? icon, string reward)
    {
        IconImage.Sprite = icon;
        RewardCount.Text = reward;
    }
}
