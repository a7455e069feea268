namespace Engine.UI;

/// <summary>
/// The place of a piece of interface: a rectangle hung between two anchors, which are fractions of its parent's
/// rectangle. Y points up.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The point of the rectangle that is its position, and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>Its rectangle around its own pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            base.LocalPosition = new Vector3(0, 0, value.Z);
        }
    }

    /// <summary>From its own space to logical screen pixels, through the camera if its canvas is in the world.</summary>
    public Matrix3x2 ToScreen => Object.FindInParents<Canvas>()?.ToScreen(this) ?? Matrix3x2.Identity;

    /// <summary>The upright box it takes up on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (rect, toScreen) = (Rect, ToScreen);
            return Rect.Spanning(Vector2.Transform(rect.Min, toScreen), Vector2.Transform(rect.Max, toScreen));
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>A new object for the interface, of no size yet.</summary>
    public static SceneObject Create(string name) => new(name, new RectTransform());

    /// <summary>A screen point in its own space; not a number while it is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    public bool Covers(Vector2 screenPoint) => Rect.Contains(FromScreen(screenPoint));
}
