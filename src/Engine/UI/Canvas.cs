using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The root of a tree of interface. One on the screen covers it, and world positions under it are screen points.
/// One in the world is seen through the main camera, over the world and under every canvas on the screen.
/// </summary>
public sealed class Canvas : Component, IPhased
{
    private static readonly Comparison<Canvas> BackToFront = (a, b) =>
        (a.InWorld, b.InWorld) switch
        {
            (true, false) => -1,
            (false, true) => 1,
            _ when a.SortOrder != b.SortOrder => a.SortOrder.CompareTo(b.SortOrder),
            (true, true) when a.Depth != b.Depth => b.Depth.CompareTo(a.Depth),
            _ => CompareOrder(a, b),
        };

    /// <summary>
    /// The height, in logical pixels, down to which a <see cref="ScreenFit.Legible"/> canvas gives up room to be
    /// drawn larger: at it, a window as tall as a landscape one shows the interface as large as the portrait one does.
    /// </summary>
    public const float LegibleHeight = 1440;

    /// <summary>
    /// How much larger a <see cref="ScreenFit.Legible"/> canvas draws in this window than at the reference size: on
    /// the screen, as far as it stays <see cref="LegibleHeight"/> tall; in the world by as much, as the camera shows
    /// as tall a piece of the world in a wide window as in a tall one.
    /// </summary>
    public static float LegibleScale =>
        MathF.Max(1, MathF.Min(Screen.Width / Screen.ReferenceSize.X, Screen.Height / LegibleHeight));

    public bool InWorld { get; init; }

    /// <summary>Higher is on top. A canvas inside another is ordered on its own.</summary>
    public int SortOrder { get; set; }

    public ScreenFit Fit { get; set; } = ScreenFit.Legible;

    /// <summary>How much of it shows, over what its groups say; a label that gives way fades by it.</summary>
    public float Opacity { get; set; } = 1;

    FramePhase IPhased.Phase => FramePhase.Layout;

    private static List<Canvas> Running => World.Service<List<Canvas>>();

    private float Depth => Camera.Main?.WorldToScreenPoint(Transform.Position).Z ?? 0;

    /// <summary>Fills the list with the canvases that can be seen, from back to front.</summary>
    public static void CollectVisible(List<Canvas> visible)
    {
        visible.Clear();
        foreach (var canvas in Running)
        {
            if (!canvas.InWorld || canvas.Depth > 0)
                visible.Add(canvas);
        }
        visible.Sort(BackToFront);
    }

    /// <summary>From the space of something on this canvas to logical screen pixels.</summary>
    public Matrix3x2 ToScreen(Transform element)
    {
        ref readonly var world = ref element.LocalToWorld;
        if (!InWorld)
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        if (Camera.Main is not { } camera)
            return default;

        // Measured over a long arm, since one unit of a canvas is a tiny distance in the world.
        const float Arm = 100;
        var origin = camera.WorldToScreenPoint(world.Translation).AsVector2();
        var x = (camera.WorldToScreenPoint(element.TransformPoint(Vector3.Right * Arm)).AsVector2() - origin) / Arm;
        var y = (camera.WorldToScreenPoint(element.TransformPoint(Vector3.Up * Arm)).AsVector2() - origin) / Arm;
        // Grown about the canvas's own place, so that it stays where it stands in the world.
        var growth = Fit == ScreenFit.Legible ? LegibleScale : 1;
        if (growth != 1)
        {
            var place = camera.WorldToScreenPoint(Transform.Position).AsVector2();
            (origin, x, y) = (place + (origin - place) * growth, x * growth, y * growth);
        }
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }

    void IPhased.Step() => CoverScreen();

    protected override void OnCreate() => CoverScreen();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private void CoverScreen()
    {
        if (InWorld || Transform.Parent is RectTransform)
            return;
        var scale = Fit switch
        {
            ScreenFit.Width => Screen.Width / Screen.ReferenceSize.X,
            ScreenFit.Legible => LegibleScale,
            _ => 1,
        };
        this.Pinned(Anchor.Center, Screen.Width / 2, Screen.Height / 2)
            .Sized(Screen.Width / scale, Screen.Height / scale)
            .Scaled(scale);
    }
}

/// <summary>How a canvas meets a screen that is not of the reference shape.</summary>
public enum ScreenFit
{
    /// <summary>
    /// The reference width always fits. Where the window is wider than the reference shape, the interface is drawn
    /// larger, as long as the canvas stays at least <see cref="Canvas.LegibleHeight"/> tall, and the canvas grows
    /// along the width with what is left; so text reads as large in a landscape window as in a portrait one.
    /// </summary>
    Legible,

    /// <summary>The reference size always fits, and the canvas grows along the other side.</summary>
    Expand,

    /// <summary>The canvas is always as wide as the reference size.</summary>
    Width,
}
