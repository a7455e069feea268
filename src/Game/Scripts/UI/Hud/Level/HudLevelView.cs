/*
 * Shows the island's title through its group's alpha and animates the button to the next island.
 * Calls may arrive while an earlier animation runs, so each method first kills the tween it would
 * compete with.
 */
namespace Game.UI;

/// <summary>The island's title, and a button to the next island.</summary>
public interface IHudLevelView
{
    Observable<Unit> OnNextLevelClick { get; }

    void SetActive_NextLevelButton(bool state);
    void SetLevelName(string text);
    void ShowLevelTitle();
    void HideLevelTitle(float delay, float duration);
}

/// <inheritdoc cref="IHudLevelView"/>
public sealed class HudLevelView : Component, IHudLevelView
{
    private Tween? _fade;

    public required CanvasGroup LevelCanvasGroup { get; init; }
    public required Label LevelTitle { get; init; }
    public required Button NextLevelButton { get; init; }
    public float NextLevelButtonAnimationScaleSize { get; init; } = 1.15f;
    public float NextLevelButtonAnimationDuration { get; init; } = 0.6f;
    public float NextLevelButtonAnimationAriseDuration { get; init; } = 0.3f;

    public Observable<Unit> OnNextLevelClick => NextLevelButton.OnClick;

    public void SetActive_NextLevelButton(bool state)
    {
        var button = NextLevelButton.Transform;
        // Stops the entrance or the endless pulse of an earlier call, which would otherwise go on
        // scaling the button.
        Tween.KillAll(button);
        button.Object.SetActive(state);
        if (!state)
            return;
        // With the default values the button grows from 0 to 1.15 in 0.3 seconds, then swings
        // between 1.15 and 1, taking 0.6 seconds each way.
        button
            .Scaled(0)
            .TweenScale(NextLevelButtonAnimationScaleSize, NextLevelButtonAnimationAriseDuration)
            .Eased(Ease.InOutSine)
            .OnComplete(() => button.TweenScale(1, NextLevelButtonAnimationDuration).Looped(yoyo: true));
    }

    public void SetLevelName(string text) => LevelTitle.Text = text;

    public void ShowLevelTitle()
    {
        // A fade still waiting out its delay would otherwise hide the title just shown.
        _fade?.Kill();
        LevelCanvasGroup.Alpha = 1;
    }

    public void HideLevelTitle(float delay, float duration)
    {
        _fade?.Kill();
        _fade = LevelCanvasGroup.TweenAlpha(0, duration).Delayed(delay).Eased(Ease.OutSine);
    }
}
