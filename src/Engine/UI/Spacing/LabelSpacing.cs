namespace Engine.UI;

/// <summary>
/// Keeps the labels that give way apart from each other, from the screen's panels and from the window's edges: once a
/// frame, before the interface is laid out, each label in order of what it matters fades in where it is clear and out
/// where it is not.
/// </summary>
internal sealed class LabelSpacing
{
    /// <summary>How much of a label fades in or out in a second.</summary>
    private const float FadeRate = 6;

    private static readonly Comparison<GivesWay> MostImportantFirst = (a, b) =>
        a.Priority != b.Priority ? b.Priority.CompareTo(a.Priority) : a.Order.CompareTo(b.Order);

    private readonly List<GivesWay> _labels = [];
    private readonly List<ScreenPanel> _panels = [];
    private readonly List<Rect> _taken = [];
    private long _arrivals;

    public LabelSpacing() => World.Every(FramePhase.Layout, Step);

    /// <summary>A label fades in as it comes, so that one that is covered at once never flashes up.</summary>
    public void Add(GivesWay label)
    {
        label.Order = _arrivals++;
        label.Canvas.Opacity = 0;
        _labels.Add(label);
    }

    public void Remove(GivesWay label)
    {
        _labels.Remove(label);
        label.Canvas.Opacity = 1;
    }

    public void Add(ScreenPanel panel) => _panels.Add(panel);

    public void Remove(ScreenPanel panel) => _panels.Remove(panel);

    public Rect KeepingClear(Rect box)
    {
        var moved = box;
        for (var turn = 0; turn <= _panels.Count; turn++)
        {
            if (PanelMeeting(moved) is not { } panel)
                return moved;
            var shift = panel.Center.Y > moved.Center.Y ? panel.Y - moved.Max.Y : panel.Max.Y - moved.Y;
            moved = new Rect(moved.Min + new Vector2(0, shift), moved.Size);
        }
        return box;
    }

    private void Step()
    {
        _taken.Clear();
        foreach (var panel in _panels)
        {
            if (IsShowing(panel))
                _taken.Add(panel.RectTransform.ScreenRect);
        }
        _labels.Sort(MostImportantFirst);
        var fade = FadeRate * Time.UnscaledDeltaTime;
        foreach (var label in _labels)
        {
            var footprint = label.Footprint();
            var isClear = footprint.Width <= 0 || IsWhole(footprint) && !IsTaken(footprint);
            if (isClear && footprint.Width > 0)
                _taken.Add(footprint);
            var opacity = label.Canvas.Opacity;
            label.Canvas.Opacity = isClear ? MathF.Min(1, opacity + fade) : MathF.Max(0, opacity - fade);
        }
    }

    private Rect? PanelMeeting(Rect box)
    {
        foreach (var panel in _panels)
        {
            if (!panel.Follows && IsShowing(panel) && panel.RectTransform.ScreenRect is var rect && rect.Overlaps(box))
                return rect;
        }
        return null;
    }

    /// <summary>A panel faded out altogether covers nothing.</summary>
    private static bool IsShowing(ScreenPanel panel)
    {
        for (var above = panel.Transform; above is not null; above = above.Parent)
        {
            if (above.Object.Find<CanvasGroup>() is { Alpha: <= 0 })
                return false;
        }
        return true;
    }

    /// <summary>Whether all of it is in the window: a label cut by the window's edge reads as something else.</summary>
    private static bool IsWhole(Rect footprint) =>
        footprint.X >= 0 && footprint.Y >= 0 && footprint.Max.X <= Screen.Width && footprint.Max.Y <= Screen.Height;

    private bool IsTaken(Rect footprint)
    {
        foreach (var taken in _taken)
        {
            if (taken.Overlaps(footprint))
                return true;
        }
        return false;
    }
}
