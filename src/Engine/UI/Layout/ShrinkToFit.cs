namespace Engine.UI;

/// <summary>
/// A layer over its parent that keeps what it holds whole on a screen too small for it: it shrinks, with everything in
/// it, until its largest child fits within the parent less the margin, and it never grows. Children stretched over it
/// always fit, so only those of a size of their own can make it shrink.
/// </summary>
public sealed class ShrinkToFit : Component, ILayout, IPhased
{
    private const float Steps = 64;

    /// <summary>What is kept clear along each side of the parent, in the parent's units.</summary>
    public Insets Margin { get; init; }

    FramePhase IPhased.Phase => FramePhase.Layout;

    /// <summary>The scale it is drawn at now: 1 where everything fits.</summary>
    public float Scale { get; private set; } = 1;

    public void Arrange()
    {
        if (Transform.Parent is not RectTransform parent)
            return;
        var needed = Vector2.Zero;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is not RectTransform { Object.ActiveSelf: true } child)
                continue;
            for (var j = 0; j < child.Object.Components.Count; j++)
                (child.Object.Components[j] as ILayout)?.Arrange();
            if (child.AnchorMin == child.AnchorMax)
                needed = Vector2.Max(needed, child.Size);
        }

        var room = parent.Rect.Size - Margin.Total;
        var fits = Vector2.Max(room, Vector2.Zero) / Vector2.Max(needed, Vector2.One);
        // In steps of a sixty-fourth, which hold still while what it holds changes by a hair, and which scale
        // without rounding.
        Scale = Math.Clamp(MathF.Floor(MathF.Min(fits.X, fits.Y) * Steps) / Steps, 1f / Steps, 1);
        this.Stretched().Scaled(Scale);
        this.RectTransform.SizeDelta = parent.Rect.Size * (1 / Scale - 1);
    }

    void IPhased.Step() => Arrange();
}
