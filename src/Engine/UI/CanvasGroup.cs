namespace Engine.UI;

/// <summary>Fades and deafens everything under it as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, its controls still stand in the pointer's way but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer goes straight through.</summary>
    public bool BlocksPointer { get; set; } = true;
}
