/*
 * Enabling starts a routine that places the rectangle anew each frame, and disabling stops it
 * midway, so the next enabling begins at StartPos again.
 */
namespace Game.Tools;

/// <summary>Slides a rectangle in, in real time, whenever it is enabled.</summary>
public sealed class MoveAnimationRoutine : Component
{
    private Routine? _moveRoutine;

    public required RectTransform Rect { get; init; }
    public required Vector2 StartPos { get; init; }
    public required Vector2 EndPos { get; init; }
    public required float Duration { get; init; }

    protected override void OnEnable() => _moveRoutine = StartRoutine(Move());

    protected override void OnDisable() => _moveRoutine?.Stop();

    private IEnumerator<Wait> Move()
    {
        // With Duration 0.5 and frames of 0.1 s, t grows by 0.2 a frame.
        for (var t = 0f; t < 1; t += Time.UnscaledDeltaTime / Duration)
        {
            Rect.AnchoredPosition = Vector2.Lerp(StartPos, EndPos, Easing.easeInCubic(0, 1, t));
            yield return Wait.Frame;
        }
        // The loop ends before t = 1 is drawn, so the exact end is set here.
        Rect.AnchoredPosition = EndPos;
    }
}
