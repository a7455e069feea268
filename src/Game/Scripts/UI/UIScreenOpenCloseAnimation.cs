namespace Game.UI;

/// <summary>
/// Fades a screen and scales its window. A new run does not stop an earlier one, so a screen that is closed and
/// reopened within one fade ends closed.
/// </summary>
public sealed class UIScreenOpenCloseAnimation : IDisposable
{
    public const float ScreenFadeDuration = 0.15f;
    public const float ScreenWindowScaleDuration = 0.2f;
    public const float ScreenWindowScaleStart = 0.8f;
    public const float ScreenWindowScaleTarget = 1;

    private Component? _screenInstance;
    private CanvasGroup? _screenGroup;
    private Transform? _modal;
    private Routine? _fadeOut;

    public void Init(CanvasGroup? screen, Component screenInstance, Transform? modalWindow) =>
        (_screenGroup, _screenInstance, _modal) = (screen, screenInstance, modalWindow);

    public void FadeIn(Action? onFinish = null) =>
        ShowRoutine(0, 1, ScreenWindowScaleStart, ScreenWindowScaleTarget, onFinish);

    public void FadeOut(Action? onFinish = null) =>
        ShowRoutine(1, 0, ScreenWindowScaleTarget, ScreenWindowScaleStart, onFinish);

    /// <summary>Does nothing, and never calls back, while the host is inactive or has no group.</summary>
    public void ShowRoutine(
        float screenAlphaFrom,
        float screenAlphaTo,
        float modalWindowFrom,
        float modalWindowTo,
        Action? onFinish
    )
    {
        if (_screenInstance is not { Object.ActiveInHierarchy: true } host || _screenGroup is not { } group)
            return;

        var fade = host.StartRoutine(
            Run(ScreenFadeDuration, t => group.Alpha = Easing.easeInCubic(screenAlphaFrom, screenAlphaTo, t), onFinish)
        );
        if (screenAlphaTo < screenAlphaFrom)
            _fadeOut = fade;
        // A screen on its way out takes no clicks, or a double click would do its work twice; nor does it stand in
        // their way, for the player already sees what it leaves behind.
        group.Interactable = group.BlocksPointer = _fadeOut is not { IsRunning: true };

        if (_modal is { } modal)
            host.StartRoutine(
                Run(ScreenWindowScaleDuration, t =>
                    modal.Scaled(t < 1 ? Easing.easeInSine(modalWindowFrom, modalWindowTo, t) : modalWindowTo)
                )
            );
    }

    public void Dispose() => _screenInstance = null;

    private static IEnumerator<Wait> Run(float duration, Action<float> apply, Action? onFinish = null)
    {
        for (var t = 0f; t < 1; t += Time.DeltaTime / duration)
        {
            apply(t);
            yield return Wait.Frame;
        }
        apply(1);
        onFinish?.Invoke();
    }
}
