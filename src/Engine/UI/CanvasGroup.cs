namespace Engine.UI;

/// <summary>Fades and deafens everything under it as one.</summary>
public sealed class CanvasGroup : Component
{
    private double _openedAt = double.NegativeInfinity;

    public float Alpha { get; set; } = 1;

    /// <summary>When false, its controls still stand in the pointer's way but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer goes straight through.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>
    /// Whether it is a window: one that has just opened stands in the pointer's way, but its controls take no click
    /// and no drag for <see cref="Control.SettlingSeconds"/>, so that a click or a drag aimed at what was there
    /// before it cannot do in it what the player has not seen.
    /// </summary>
    public bool Settles { get; set; }

    /// <summary>It has just opened, and its controls do not answer yet.</summary>
    public bool IsSettling => Settles && Time.RealElapsed - _openedAt < Control.SettlingSeconds;

    internal double OpenedAt => _openedAt;

    protected override void OnEnable() => _openedAt = Time.RealElapsed;
}
