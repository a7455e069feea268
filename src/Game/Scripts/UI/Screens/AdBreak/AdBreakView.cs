using System.Globalization;

namespace Game.UI;

/// <summary>The few seconds before an interstitial, with the meat that watching it earns.</summary>
public sealed class AdBreakView : UiScreen
{
    public required Image Slider { get; init; }
    public required Label TimerText { get; init; }
    public required Label RewardCountText { get; init; }

    public void SetReward(float reward) => RewardCountText.Text = MoneyConversion.FloatConversion(reward);

    /// <summary>Fills the bar with what is left of the countdown, from 1 down to 0.</summary>
    public void FillTimer(float elapsedTime)
    {
        Slider.FillAmount = elapsedTime;
        TimerText.Text = MathF.Round(elapsedTime, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
    }

    public void SetTimerText(string? time) => TimerText.Text = time ?? "";
}
