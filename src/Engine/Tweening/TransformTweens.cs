namespace Engine.Tweening;

/// <summary>Tweens of a transform, each owned by the transform's object.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 target, float duration) =>
            Tween
                .To(() => transform.Position, value => transform.Position = value, target, duration)
                .OwnedBy(transform);

        public Tween TweenLocalPosition(Vector3 target, float duration) =>
            Tween
                .To(() => transform.LocalPosition, value => transform.LocalPosition = value, target, duration)
                .OwnedBy(transform);

        /// <summary>Moves it up or down only, leaving the other axes to whoever else moves it.</summary>
        public Tween TweenLocalY(float target, float duration) =>
            Tween
                .To(
                    () => transform.LocalPosition.Y,
                    y => transform.LocalPosition = transform.LocalPosition with { Y = y },
                    target,
                    duration
                )
                .OwnedBy(transform);

        public Tween TweenScale(Vector3 target, float duration) =>
            Tween
                .To(() => transform.LocalScale, value => transform.LocalScale = value, target, duration)
                .OwnedBy(transform);

        public Tween TweenScale(float target, float duration) => transform.TweenScale(new Vector3(target), duration);

        /// <summary>Turns it the short way round.</summary>
        public Tween TweenLocalRotation(Quaternion target, float duration) =>
            Tween
                .To(
                    () => transform.LocalRotation,
                    value => transform.LocalRotation = value,
                    target,
                    duration,
                    Quaternion.Slerp
                )
                .OwnedBy(transform);

        /// <summary>Turns it through the angles as numbers, so whole turns count.</summary>
        public Tween TweenLocalEulerAngles(Vector3 target, float duration) =>
            Tween
                .To(() => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, target, duration)
                .OwnedBy(transform);
    }
}
