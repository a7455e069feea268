namespace Engine.UI;

/// <summary>
/// Notices a control that takes another's place: in one frame one control is switched off in view and another, under
/// the same parent and over the same spot, is switched on. A click aimed at the one that went would land on the one
/// that came, which has therefore changed (<see cref="Control.Came"/>). A control that merely comes, comes beside
/// the one that went, or takes the place of one that was never seen, as the interface fills in at the start, has not.
/// </summary>
internal sealed class Swaps
{
    private readonly List<Control> _came = [];
    private readonly List<Control> _left = [];
    private long _frame = -1;

    public void Switched(Control control, bool on)
    {
        if (_frame != Time.FrameCount)
        {
            _frame = Time.FrameCount;
            _came.Clear();
            _left.Clear();
        }
        if (control.Transform.Parent is null)
            return;
        if (on)
        {
            _came.Add(control);
            if (_left.Exists(left => IsInPlaceOf(control, left)))
                control.Came();
            return;
        }
        // One that goes in the frame that it came has not been seen.
        if (!control.IsStarted)
            return;
        _left.Add(control);
        foreach (var came in _came)
        {
            if (IsInPlaceOf(came, control))
                came.Came();
        }
    }

    private static bool IsInPlaceOf(Control came, Control left) =>
        came.Transform.Parent == left.Transform.Parent
        && came.RectTransform.ScreenRect.Overlaps(left.RectTransform.ScreenRect);
}
