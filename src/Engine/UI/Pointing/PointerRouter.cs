namespace Engine.UI;

/// <summary>
/// Turns the pointer's reports into presses, drags and clicks on controls. A click that takes its own control away,
/// closing its screen or hiding its button, keeps the second half of a double click from reaching whatever the
/// control had covered.
/// </summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander and still be a click.</summary>
    private const float DragThreshold = 24;

    /// <summary>How soon after such a click a press near it is still the second half of a double click.</summary>
    private const double FollowUpSeconds = 0.4;

    private Control? _held;
    private Vector2 _pressPoint;
    private (Vector2 Point, double At)? _vanishingClick;
    private bool _isFollowUpHeld;
    private (double At, TimeSpan? Seen) _lastPress = (double.NegativeInfinity, null);

    /// <summary>When the hand began the presses that follow each other too quickly for it to have looked between.</summary>
    private double _rhythmSince;

    /// <param name="seen">When the device saw it, if it says: a slow frame must not stretch a rhythm into pauses.</param>
    public void Press(Vector2 point, TimeSpan? seen = null)
    {
        LetGo();
        var now = Time.RealElapsed;
        var sinceLast = seen - _lastPress.Seen is { } gap ? gap.TotalSeconds : now - _lastPress.At;
        if (sinceLast >= Control.LookingSeconds)
            _rhythmSince = now;
        _lastPress = (now, seen);
        // A press on a control that came under the pointer while the hand was already pressing, too quickly to have
        // looked since, was aimed at what was there: it waits on, so that a rhythm of clicks never runs on into it.
        if (HitTest.ControlAt(point) is { CameAt: { } cameAt } newcomer && _rhythmSince <= cameAt)
            newcomer.Came();
        _isFollowUpHeld = IsFollowUp(point);
        if (_isFollowUpHeld)
            return;
        _pressPoint = point;
        Hold(HitTest.ControlAt(point));
    }

    public void Move(Vector2 point)
    {
        if (_isFollowUpHeld)
            return;
        if (_held is { TakesDrags: false } && Vector2.Distance(point, _pressPoint) > DragThreshold)
        {
            if (_held.Object.FindInParents<ScrollView>() is { } scrollView)
            {
                LetGo();
                Hold(scrollView);
            }
        }
        if (_held is { IsRunning: true })
            _held.OnPointerDrag(point);
    }

    public void Release(Vector2 point)
    {
        var released = _held;
        LetGo();
        if (_isFollowUpHeld)
        {
            _isFollowUpHeld = false;
            return;
        }
        if (released is not { IsListening: true } || HitTest.ControlAt(point) != released)
            return;
        released.OnPointerClick();
        _vanishingClick = released.IsListening ? null : (point, Time.RealElapsed);
    }

    public void LetGo()
    {
        var released = _held;
        _held = null;
        released?.OnPointerUp();
    }

    public void LetGoOfHidden()
    {
        if (_held is { IsRunning: false })
            LetGo();
    }

    public static void Scroll(Vector2 point, float notches)
    {
        if (HitTest.Topmost(point)?.FindInParents<ScrollView>() is { IsListening: true } scrollView)
            scrollView.Wheel(notches);
    }

    private bool IsFollowUp(Vector2 point)
    {
        var click = _vanishingClick;
        _vanishingClick = null;
        return click is { } vanishing
            && Time.RealElapsed - vanishing.At <= FollowUpSeconds
            && Vector2.Distance(point, vanishing.Point) <= DragThreshold;
    }

    private void Hold(Control? control)
    {
        // A disabled card must not keep the list around it from being dragged.
        _held = control is { IsListening: false } ? control.Object.FindInParents<ScrollView>() : control;
        if (_held is { IsListening: true })
            _held.OnPointerDown(_pressPoint);
        else
            _held = null;
    }
}
