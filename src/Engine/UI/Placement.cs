namespace Engine.UI;

/// <summary>The words in which a piece of interface is placed in its parent.</summary>
public static class Placement
{
    extension(ISceneNode node)
    {
        public RectTransform RectTransform => (RectTransform)node.Transform;
    }

    extension<T>(T node)
        where T : ISceneNode
    {
        public T Sized(float width, float height)
        {
            node.RectTransform.Size = new Vector2(width, height);
            return node;
        }

        /// <summary>Puts one of its points on the same point of its parent, then moves it by x and y.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            node.Place(anchor, anchor, anchor, new(x, y), node.RectTransform.SizeDelta);

        /// <summary>Puts its middle on a point of its parent, then moves it by x and y.</summary>
        public T CenteredOn(Vector2 anchor, float x = 0, float y = 0) =>
            node.Place(anchor, anchor, Anchor.Center, new(x, y), node.RectTransform.SizeDelta);

        /// <summary>Makes it fill its parent, less the insets.</summary>
        public T Stretched(Insets insets = default) =>
            node.Place(
                Anchor.BottomLeft,
                Anchor.TopRight,
                Anchor.Center,
                new Vector2(insets.Left - insets.Right, insets.Bottom - insets.Top) / 2,
                -insets.Total
            );

        /// <summary>Makes it a band as wide as its parent, at the top, the middle or the bottom.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0) =>
            node.Place(
                anchor with
                {
                    X = 0,
                },
                anchor with
                {
                    X = 1,
                },
                anchor with
                {
                    X = 0.5f,
                },
                new(0, y),
                new(-2 * margin, height)
            );

        private T Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta)
        {
            var rect = node.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchorMin, anchorMax, pivot);
            (rect.AnchoredPosition, rect.SizeDelta) = (position, sizeDelta);
            return node;
        }
    }
}
