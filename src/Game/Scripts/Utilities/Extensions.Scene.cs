namespace Game.Utilities;

// Operations on things in the scene.
public static partial class Extensions
{
    extension(Transform transform)
    {
        public void SetXY(Vector2 xy) => transform.Position = transform.Position.WithXY(xy);

        public void SetZ(float z) => transform.Position = transform.Position.WithZ(z);

        public void DestroyChildren()
        {
            foreach (var child in transform.Children.Reverse())
                child.Object.Destroy();
        }

        /// <summary>Tweens the offset from a target, so that the move follows the target wherever it goes.</summary>
        public Tween DOMoveInTargetLocalSpace(Transform target, Vector3 targetLocalEndPosition, float duration) =>
            Tween
                .To(
                    () => transform.Position - target.Position,
                    offset => transform.Position = target.Position + offset,
                    targetLocalEndPosition,
                    duration
                )
                .OwnedBy(transform);
    }

    public static bool IsObjectVisible(this Camera camera, Renderer renderer) => camera.Sees(renderer.Bounds);

    /// <summary>Returns an item to its pool, unless it is there already.</summary>
    public static void TryDespawn<T>(this Pool<T> pool, T item)
        where T : class, ISceneNode
    {
        if (item.Object.ActiveSelf)
            pool.Despawn(item);
    }
}
