namespace Engine.UI;

/// <summary>Something in the interface that answers the pointer within its rectangle. Points are on the screen.</summary>
public abstract class Control : Component
{
    /// <summary>
    /// How long a control takes no click after what it does or what it costs has changed, or after the window that
    /// holds it opened (<see cref="CanvasGroup.Settles"/>), so that a click that was aimed before the change cannot do
    /// what the player did not see.
    /// </summary>
    public const double SettlingSeconds = 0.5;

    /// <summary>
    /// How long a hand that clicks in a rhythm pauses before it has looked at what came under it. Quicker presses
    /// follow one another blind, a steady hand's every half second among them, and a control that came in another's
    /// place, or with its window, takes none of them (<see cref="CameAt"/>).
    /// </summary>
    public const double LookingSeconds = 1;

    private double _changedAt = double.NegativeInfinity;

    /// <summary>The last change was its coming into view in another's place.</summary>
    private bool _hasCome;

    /// <summary>When false it still stands in the pointer's way, and is painted grey.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether being disabled shows. Off for a control that has a disabled look of its own.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>Whether a click would reach it if nothing were in front of it.</summary>
    public bool IsListening => Listens(whenSettled: false);

    /// <summary>
    /// It takes no click only because what it does has just changed or its window has just opened, and will in a
    /// moment.
    /// </summary>
    public bool IsSettling => !IsListening && Listens(whenSettled: true);

    /// <summary>
    /// When it last came under the pointer in another's place, if it ever did, or else when its window opened, while
    /// that takes no click yet.
    /// </summary>
    internal double? CameAt
    {
        get
        {
            var cameAt = _hasCome ? _changedAt : (double?)null;
            for (var above = Transform; above is not null; above = above.Parent)
            {
                if (above.Object.Find<CanvasGroup>() is { IsSettling: true } window)
                    cameAt = Math.Max(cameAt ?? double.NegativeInfinity, window.OpenedAt);
            }
            return cameAt;
        }
    }

    /// <summary>What it does or what it costs has just changed.</summary>
    public void Changed() => (_changedAt, _hasCome) = (Time.RealElapsed, false);

    /// <summary>It has just taken another's place in view (<see cref="Swaps"/>), which is a change too.</summary>
    internal void Came() => (_changedAt, _hasCome) = (Time.RealElapsed, true);

    private bool Listens(bool whenSettled)
    {
        for (var above = Transform; above is not null; above = above.Parent)
        {
            if (
                above.Object.Find<CanvasGroup>() is { } group
                && (!group.Interactable || group.IsSettling && !whenSettled)
            )
                return false;
        }
        return Interactable && IsRunning && (whenSettled || Time.RealElapsed - _changedAt >= SettlingSeconds);
    }

    internal override void OnSwitched(bool on) => World.Service<Swaps>().Switched(this, on);

    /// <summary>It follows the pointer itself, so a drag that begins on it does not go to a scroll view around it.</summary>
    protected internal virtual bool TakesDrags => false;

    public virtual void OnPointerDown(Vector2 point) { }

    public virtual void OnPointerUp() { }

    protected internal virtual void OnPointerDrag(Vector2 point) { }

    /// <summary>Pressed and released on it.</summary>
    protected internal virtual void OnPointerClick() { }
}
