/*
 * Draws the offer's reward, icon and remaining time, and switches between a calm and an urgent
 * look. The tween it keeps tells whether the urgent look is already on, so the switch can be
 * called repeatedly either way.
 */
namespace Game.UI;

/// <summary>The HUD's announcement of the timed offer: its reward, and a bar that runs down.</summary>
public interface IPromoOfferTimerView
{
    /// <summary>The last seconds: the widget throbs and its bar turns red.</summary>
    void StartStopScaleAnim(bool isStart);
    void ShowHide(bool isShow);
    void SetTime(string time);
    void SetFill(float fill);
    void SetReward(string reward);
    void SetIcon(Sprite? icon);
}

/// <inheritdoc cref="IPromoOfferTimerView"/>
public sealed class PromoOfferTimerView : Component, IPromoOfferTimerView
{
    private const float PulseScale = 1.15f;
    private const float PulseSeconds = 0.35f;

    /// <summary>
    /// Null while the widget is calm.
    /// </summary>
    private Tween? _scaleAnim;

    public required SceneObject ViewContainer { get; init; }
    public required Label TimeText { get; init; }
    public required Image Slider { get; init; }
    public required Label RewardText { get; init; }
    public required Image RewardImage { get; init; }
    public required Color GreenColor { get; init; }
    public required Color RedColor { get; init; }

    /// <summary>
    /// Toggles the container, not the component's own object.
    /// </summary>
    public void ShowHide(bool isShow) => ViewContainer.SetActive(isShow);

    public void SetTime(string time) => TimeText.Text = $"{time}s";

    /// <summary>
    /// Values outside the range are held at its ends, so 1.2 fills the bar like 1.
    /// </summary>
    public void SetFill(float fill) => Slider.FillAmount = Math.Clamp(fill, 0, 1);

    public void SetReward(string reward) => RewardText.Text = reward;

    public void SetIcon(Sprite? icon) => RewardImage.Sprite = icon;

    public void StartStopScaleAnim(bool isStart)
    {
        if (isStart)
        {
            // The controller asks on every tick of the last seconds; without this check each call
            // would add another looping tween.
            if (_scaleAnim is { IsActive: true })
                return;
            Slider.Color = RedColor;
            _scaleAnim = ViewContainer
                .Transform.TweenScale(PulseScale, PulseSeconds)
                .Eased(Ease.InOutSine)
                .Looped(yoyo: true);
        }
        else
        {
            Slider.Color = GreenColor;
            _scaleAnim?.Kill(complete: true);
            _scaleAnim = null;
            // The looping tween may end at another size, so the normal one is set by hand.
            ViewContainer.Transform.LocalScale = Vector3.One;
        }
    }
}
