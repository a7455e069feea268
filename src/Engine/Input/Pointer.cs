namespace Engine.Input;

/// <summary>
/// The mouse, standing in for a finger. Points are logical pixels from the screen's bottom left. Reports are
/// queued and delivered in order at the next frame, so a click within one frame is not lost.
/// </summary>
public static class Pointer
{
    internal enum Gesture
    {
        Press,
        Move,
        Release,
        Cancel,
        Scroll,
    }

    private static Queue<Report> Reports => World.Service<Queue<Report>>();

    public static void Press(Vector2 point) => Reports.Enqueue(new Report(Gesture.Press, point));

    public static void Move(Vector2 point) => Reports.Enqueue(new Report(Gesture.Move, point));

    public static void Release(Vector2 point) => Reports.Enqueue(new Report(Gesture.Release, point));

    /// <summary>Lets go of whatever is held without clicking it, as when the window loses focus.</summary>
    public static void Cancel() => Reports.Enqueue(new Report(Gesture.Cancel, default));

    /// <summary>Turns the wheel; positive notches are away from the player.</summary>
    public static void Scroll(Vector2 point, float notches) =>
        Reports.Enqueue(new Report(Gesture.Scroll, point, notches));

    internal static void Dispatch() => Reports.Clear();

    internal readonly record struct Report(Gesture Gesture, Vector2 Point, float Notches = 0);
}
