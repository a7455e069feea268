/*
 * Shows a loading canvas with an optional progress image and an optional turning element. The
 * canvas is up from creation until the first DoUnveil; after that DoVeil and DoUnveil switch it
 * and play or pause the one endless tween.
 */
namespace Game.UI;

/// <summary>Covers the game while an island loads.</summary>
public interface IVeil
{
    /// <summary>Covers the game, then runs the action at once.</summary>
    void DoVeil(Action action);
    void DoUnveil();
}

/// <inheritdoc cref="IVeil"/>
public sealed class Veil : Component, IVeil
{
    [Inject]
    private readonly IScenesManager _scenesManager = null!;

    [Inject]
    private readonly TimingsConfig _timingsConfig = null!;

    private Tween? _tween;

    public required SceneObject LoadingCanvas { get; init; }
    public Image? ProgressIndicator { get; init; }
    public Transform? RotationElement { get; init; }

    public void DoVeil(Action action)
    {
        // Shown before the action, so that whatever the action does happens behind the cover.
        LoadingCanvas.SetActive(true);
        action();
        // The tween is made in the first frame, so an earlier call only covers the game.
        _tween?.Play();
    }

    public void DoUnveil()
    {
        _tween?.Pause();
        LoadingCanvas.SetActive(false);
    }

    protected override void OnCreate() => LoadingCanvas.SetActive(true);

    protected override void OnFirstFrame()
    {
        _scenesManager.SceneLoadProgress.Subscribe(progress => ProgressIndicator?.FillAmount = progress).AddTo(this);
        // Without a RotationElement the whole chain yields null and nothing turns.
        _tween = RotationElement
            ?.TweenLocalEulerAngles(new Vector3(0, 0, 360), _timingsConfig.LoadingScreenRotationDuration)
            .Eased(Ease.Linear)
            .Looped();
    }
}
