/*
 * Shows a screen arrow beside the ground point under InitialTransform, turned towards
 * TargetTransform. Each update places and turns the hint's own transform, while the looping tween
 * started by the base class moves only ArrowRect inside it, so the two motions do not disturb each
 * other.
 */
namespace Game.Tutorial;

/// <summary>An arrow on the screen that stands beside one thing in the world and nudges towards another.</summary>
public sealed class PointerHint : TweenedHintBase
{
    private Vector2 _restSize;
    private Vector3 _restPosition;

    public required Transform InitialTransform { get; init; }
    public required Transform TargetTransform { get; init; }

    /// <summary>Drawn pointing left.</summary>
    public required RectTransform ArrowRect { get; init; }

    protected override void OnCreate() => (_restSize, _restPosition) = (ArrowRect.Size, ArrowRect.LocalPosition);

    protected override Tween Animate() => Tween.Progress(Config.PointerAnimationDuration, Nudge).Looped(yoyo: true);

    protected override void Rewind() => Nudge(0);

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var from = InitialTransform.Position with { Y = 0 };
        var direction = (TargetTransform.Position with { Y = 0 } - from).Normalized;
        // World X and Z serve as screen right and up. A target towards negative X gives 0 degrees,
        // the arrow as drawn; one towards positive Z gives -90, which turns left into up.
        Transform.Rotation = Quaternion.Euler(0, 0, Vector3.SignedAngle(Vector3.Left, direction, Vector3.Down));
        Transform.SetXY(camera.WorldToScreenPoint(from).AsVector2() + direction.xz() * Config.HintPointerOffset);
    }

    private void Nudge(float t)
    {
        // At t = 0 this yields exactly the rest size, which is why Rewind can call Nudge(0).
        ArrowRect.Size = Vector2.Lerp(_restSize, this.RectTransform.Size * Config.PointerAnimationScale, t);
        ArrowRect.LocalPosition = _restPosition + Vector3.Left * Config.PointerAnimationOffset * t;
    }
}
