using Engine.UI;

namespace Engine.Input;

/// <summary>
/// The mouse, standing in for a finger. Points are logical pixels from the screen's bottom left. Reports are
/// queued and delivered in order at the next frame, so a click within one frame is not lost. A device that says when
/// it saw a press or release passes that time on, so that a click that the window system delivers twice counts once.
/// </summary>
public static class Pointer
{
    private static Queue<Action<PointerRouter>> Reports => World.Service<Queue<Action<PointerRouter>>>();
    private static ClickEcho Echo => World.Service<ClickEcho>();

    /// <param name="at">When the device saw it, on a clock of the device's own.</param>
    public static void Press(Vector2 point, TimeSpan? at = null)
    {
        if (!Echo.DropsPress(point, at))
            Reports.Enqueue(router => router.Press(point, at));
    }

    public static void Move(Vector2 point) => Reports.Enqueue(router => router.Move(point));

    /// <param name="at">When the device saw it, on the clock of <see cref="Press"/>.</param>
    public static void Release(Vector2 point, TimeSpan? at = null)
    {
        if (!Echo.DropsRelease(point, at))
            Reports.Enqueue(router => router.Release(point));
    }

    /// <summary>Lets go of whatever is held without clicking it, as when the window loses focus.</summary>
    public static void Cancel() => Reports.Enqueue(router => router.LetGo());

    /// <summary>Turns the wheel; positive notches are away from the player.</summary>
    public static void Scroll(Vector2 point, float notches) =>
        Reports.Enqueue(_ => PointerRouter.Scroll(point, notches));

    internal static bool HasReports => Reports.Count > 0;

    internal static void Dispatch()
    {
        var router = World.Service<PointerRouter>();
        router.LetGoOfHidden();
        while (Reports.TryDequeue(out var report))
            Log.Guard(router, report);
    }
}
