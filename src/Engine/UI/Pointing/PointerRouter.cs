namespace Engine.UI;

/// <summary>Turns the pointer's reports into presses, drags and clicks on controls.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander and still be a click.</summary>
    private const float DragThreshold = 24;

    private Control? _held;
    private Vector2 _pressPoint;

    public void Press(Vector2 point)
    {
        LetGo();
        _pressPoint = point;
        Hold(HitTest.ControlAt(point));
    }

    public void Move(Vector2 point)
    {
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
        if (released is { IsListening: true } && HitTest.ControlAt(point) == released)
            released.OnPointerClick();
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
