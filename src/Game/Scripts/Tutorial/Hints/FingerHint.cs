/*
 * Changes the rectangle's size, not its scale, as a multiple of the size it had at creation.
 */
namespace Game.Tutorial;

/// <summary>A finger that swells and shrinks.</summary>
public sealed class FingerHint : TweenedHintBase
{
    private Vector2 _size;

    public required RectTransform Rect { get; init; }

    /// <summary>
    /// Kept once, since a size read in mid-swell would become the new base.
    /// </summary>
    protected override void OnCreate() => _size = Rect.Size;

    protected override Tween Animate() =>
        Tween
            .Value(1, Config.FingerAnimationScale, Config.FingerAnimationDuration, scale => Rect.Size = _size * scale)
            .Looped(yoyo: true);

    protected override void Rewind() => Rect.Size = _size;
}
