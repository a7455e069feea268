namespace Engine.UI;

/// <summary>An on-screen stick. Its own rectangle is where it takes presses; the background is what is seen.</summary>
public class Joystick : Control
{
    public required RectTransform Background { get; init; }
    public required RectTransform Handle { get; init; }

    /// <summary>The share of the stick's reach within which it counts as at rest.</summary>
    public float DeadZone { get; init; }

    /// <summary>Where the stick is pushed: zero at rest, of length 1 at the rim.</summary>
    public Vector2 Direction { get; private set; }

    protected internal override bool TakesDrags => true;

    private bool IsHeld { get; set; }

    public override void OnPointerDown(Vector2 point)
    {
        IsHeld = true;
        OnPointerDrag(point);
    }

    public override void OnPointerUp()
    {
        IsHeld = false;
        Handle.AnchoredPosition = Direction = Vector2.Zero;
    }

    protected internal override void OnPointerDrag(Vector2 point)
    {
        if (!IsHeld)
            return;
        var reach = Background.Size / 2;
        var push = ((Background.FromScreen(point) - Background.Rect.Center) / reach).ClampLength(1);
        Direction = push.Length() > DeadZone ? push : Vector2.Zero;
        Handle.AnchoredPosition = push * reach;
    }
}
