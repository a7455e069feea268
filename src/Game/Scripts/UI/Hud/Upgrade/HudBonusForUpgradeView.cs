/*
 * Ties the button's pulse to its visibility: SetActive switches the scene object, and the enable
 * and disable callbacks start and kill the scale tween. The remaining members pass clicks out and
 * the reward text and timer fill in.
 */
namespace Game.UI;

/// <summary>A throbbing button that offers meat for an ad, for a few seconds.</summary>
public interface IHudBonusForUpgradeView
{
    Observable<Unit> OnClick { get; }

    void SetActive(bool value);
    void SetReward(string value);
    void SetTimerFill(float value);
}

/// <inheritdoc cref="IHudBonusForUpgradeView"/>
public sealed class HudBonusForUpgradeView : Component, IHudBonusForUpgradeView
{
    [Inject]
    private readonly UiConfig _uiConfig = null!;

    private Tween? _tween;

    public required Button Button { get; init; }
    public required Label RewardAmount { get; init; }
    public required Image TimerImage { get; init; }

    public Observable<Unit> OnClick => Button.OnClick;

    public void SetActive(bool value) => Object.SetActive(value);

    public void SetReward(string value) => RewardAmount.Text = value;

    public void SetTimerFill(float value) => TimerImage.FillAmount = value;

    /// <summary>
    /// The scale is set to the default size first, so a pulse killed midway does not leave its size
    /// as the next one's start.
    /// </summary>
    protected override void OnEnable() =>
        _tween = Transform
            .Scaled(_uiConfig.BonusForUpgradeAnimationDefaultSize)
            .TweenScale(_uiConfig.BonusForUpgradeAnimationIncreaseSize, _uiConfig.BonusForUpgradeAnimationDuration)
            .Eased(Ease.InOutSine)
            .Looped(yoyo: true);

    /// <summary>
    /// Without the kill, the next enable would overwrite the field and lose hold of the looping
    /// tween.
    /// </summary>
    protected override void OnDisable() => _tween?.Kill();
}
