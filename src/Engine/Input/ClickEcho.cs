namespace Engine.Input;

/// <summary>
/// Recognises the copy of a click that some window systems deliver: the same press and release at the same point, a
/// fraction of a millisecond after the first pair. No hand clicks twice that fast, so such a press, and the release
/// that goes with it, are dropped, while a real double click still counts twice.
/// </summary>
internal sealed class ClickEcho
{
    /// <summary>
    /// A press that comes this soon after a click at its point repeats that click. The copy follows within a
    /// millisecond on an idle machine and some ten on a busy one; the quickest double click by hand takes some sixty.
    /// </summary>
    public static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(25);

    /// <summary>How far apart two points may be, in logical pixels, and still be the same point.</summary>
    private const float SamePoint = 4;

    private (Vector2 Point, TimeSpan At)? _press;
    private (Vector2 Point, TimeSpan At)? _click;
    private bool _isEchoHeld;

    /// <param name="at">When the device saw it; without it, a press is never taken for an echo.</param>
    public bool DropsPress(Vector2 point, TimeSpan? at)
    {
        if (at is { } time && _click is { } click && IsNear(point, click.Point) && time - click.At <= Interval)
        {
            (_click, _isEchoHeld) = (null, true);
            return true;
        }
        (_press, _click) = (at is { } pressed ? (point, pressed) : null, null);
        return false;
    }

    public bool DropsRelease(Vector2 point, TimeSpan? at)
    {
        if (_isEchoHeld)
        {
            _isEchoHeld = false;
            return true;
        }
        _click = _press is { } press && at is { } time && IsNear(point, press.Point) ? (point, time) : null;
        _press = null;
        return false;
    }

    private static bool IsNear(Vector2 point, Vector2 other) => Vector2.Distance(point, other) <= SamePoint;
}
