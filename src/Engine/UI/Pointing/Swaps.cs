namespace Engine.UI;

/// <summary>
/// Notices a control that takes another's place: in one frame one control is switched off in view and another beside
/// it, under the same parent, is switched on. A click aimed at the one that went would land on the one that came, which
/// has therefore changed (<see cref="Control.Changed"/>). A control that merely comes, or takes the place of one that
/// was never seen, as the interface fills in at the start, has not.
/// </summary>
internal sealed class Swaps
{
    private readonly List<Control> _came = [];
    private readonly HashSet<Transform> _left = [];
    private long _frame = -1;

    public void Switched(Control control, bool on)
    {
        if (_frame != Time.FrameCount)
        {
            _frame = Time.FrameCount;
            _came.Clear();
            _left.Clear();
        }
        if (control.Transform.Parent is not { } parent)
            return;
        if (on)
        {
            _came.Add(control);
            if (_left.Contains(parent))
                control.Changed();
            return;
        }
        // One that goes in the frame that it came has not been seen.
        if (!control.IsStarted)
            return;
        _left.Add(parent);
        foreach (var came in _came)
        {
            if (came.Transform.Parent == parent)
                came.Changed();
        }
    }
}
