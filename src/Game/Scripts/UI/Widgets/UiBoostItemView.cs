/*
 * Switches a boost's widgets between an ad offer and a countdown; whoever owns the boost supplies
 * the state, icons and seconds.
 */
namespace Game.UI;

/// <summary>A boost that is on offer for an ad, or running against a timer.</summary>
public sealed class UiBoostItemView : Component
{
    public required SceneObject Timer { get; init; }
    public required SceneObject Ads { get; init; }
    public required NetButtonBase NetButton { get; init; }
    public required Image TimerIcon { get; init; }
    public required Image AdsIcon { get; init; }
    public required Label TimerValue { get; init; }

    public bool IsActivated { get; set; }
    public Observable<Unit> OnClick => NetButton.OnClick;

    public void SetActive(bool state) => Object.SetActive(state);

    /// <summary>
    /// Shows exactly one of the two parts: true for the timer, false for the ad offer.
    /// </summary>
    public void SetTimerState(bool state)
    {
        Timer.SetActive(state);
        Ads.SetActive(!state);
    }

    /// <summary>
    /// A boost without an end has neither a countdown nor an offer, so both parts go.
    /// </summary>
    public void SetEndlessState()
    {
        Timer.SetActive(false);
        Ads.SetActive(false);
    }

    /// <summary>
    /// Hides the item and clears its flag; the timer and ad parts keep their last state.
    /// </summary>
    public void ItemReset()
    {
        SetActive(false);
        IsActivated = false;
    }

    public void SetTimerIcon(Sprite icon) => TimerIcon.Sprite = icon;

    public void SetAdsIcon(Sprite icon) => AdsIcon.Sprite = icon;

    /// <summary>
    /// Minutes are not wrapped into hours: 125 gives 2:05 and 3600 gives 60:00.
    /// </summary>
    public void SetTimerValue(int seconds) => TimerValue.Text = $"{seconds / 60:d1}:{seconds % 60:d2}";
}
