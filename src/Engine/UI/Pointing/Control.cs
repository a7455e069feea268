namespace Engine.UI;

/// <summary>Something in the interface that answers the pointer within its rectangle. Points are on the screen.</summary>
public abstract class Control : Component
{
    /// <summary>When false it still stands in the pointer's way, and is painted grey.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether being disabled shows. Off for a control that has a disabled look of its own.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>Whether a click would reach it if nothing were in front of it.</summary>
    public bool IsListening
    {
        get
        {
            for (var above = Transform; above is not null; above = above.Parent)
            {
                if (above.Object.Find<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return Interactable && IsRunning;
        }
    }

    /// <summary>It follows the pointer itself, so a drag that begins on it does not go to a scroll view around it.</summary>
    protected internal virtual bool TakesDrags => false;

    public virtual void OnPointerDown(Vector2 point) { }

    public virtual void OnPointerUp() { }

    protected internal virtual void OnPointerDrag(Vector2 point) { }

    /// <summary>Pressed and released on it.</summary>
    protected internal virtual void OnPointerClick() { }
}
