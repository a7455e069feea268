/*
 * Builds tweens that change one property of an interface object. Each method gives Tween.To a
 * getter, a setter, a target and a duration, then ties the tween to the changed object through
 * OwnedBy.
 */
using Engine.Tweening;

namespace Engine.UI;

/// <summary>Tweens of the interface, each owned by the object it changes.</summary>
public static class UiTweens
{
    /// <summary>
    /// The getter is a lambda, so the tween reads the alpha when it calls it, not when this method
    /// runs.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float target, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, target, duration).OwnedBy(group);

    public static Tween TweenAlpha(this Graphic graphic, float target, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, target, duration).OwnedBy(graphic);

    /// <summary>
    /// Colours need their own interpolation, so Color.Lerp is passed along.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color target, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, target, duration, Color.Lerp).OwnedBy(graphic);

    public static Tween TweenFill(this Image image, float target, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, target, duration).OwnedBy(image);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 target, float duration) =>
        Tween
            .To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, target, duration, Vector2.Lerp)
            .OwnedBy(rect);
}
