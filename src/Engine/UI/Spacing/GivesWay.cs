namespace Engine.UI;

/// <summary>
/// A canvas in the world that gives way: it fades out wherever a label that matters more, or a panel of the
/// screen, would cover it, and comes back once it is clear. So what floats over the world never piles up into an
/// unreadable block or slides under the interface.
/// </summary>
public sealed class GivesWay : Component
{
    /// <summary>A label gives way to one that matters more; of two that matter alike, the one that came first stays.</summary>
    public int Priority { get; init; }

    internal Canvas Canvas => field ??= Object.Get<Canvas>();

    /// <summary>When it came in sight, counted in labels, to keep the older of two equals shown.</summary>
    internal long Order { get; set; }

    /// <summary>The upright box that what it shows takes up on the screen; empty while it shows nothing.</summary>
    internal Rect Footprint()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Gather(Object, ref min, ref max);
        return min.X <= max.X ? new Rect(min, max - min) : default;
    }

    protected override void OnEnable() => World.Service<LabelSpacing>().Add(this);

    protected override void OnDisable() => World.Service<LabelSpacing>().Remove(this);

    /// <summary>What a graphic covers in its own space: a label's words may run past its rectangle.</summary>
    private static Rect Extent(Graphic graphic)
    {
        var rect = graphic.RectTransform.Rect;
        if (graphic is not Label { Text.Length: > 0 } label)
            return rect;
        var size = Vector2.Max(rect.Size, label.TextSize);
        return new Rect(rect.Center - size / 2, size);
    }

    private static void Gather(SceneObject element, ref Vector2 min, ref Vector2 max)
    {
        if (element.Find<Graphic>() is { IsRunning: true, Alpha: > 0 } graphic)
        {
            var rect = Extent(graphic);
            var toScreen = graphic.RectTransform.ToScreen;
            var (a, b) = (Vector2.Transform(rect.Min, toScreen), Vector2.Transform(rect.Max, toScreen));
            (min, max) = (Vector2.Min(min, Vector2.Min(a, b)), Vector2.Max(max, Vector2.Max(a, b)));
        }
        var children = element.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object.ActiveSelf)
                Gather(children[i].Object, ref min, ref max);
        }
    }
}
