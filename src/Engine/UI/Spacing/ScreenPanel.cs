namespace Engine.UI;

/// <summary>A panel of the screen that labels in the world, and whatever follows them, keep out from under.</summary>
public sealed class ScreenPanel : Component
{
    /// <summary>
    /// It follows the world itself, as a building's button does: labels still give way to it, but what keeps clear of
    /// the panels does not keep clear of it.
    /// </summary>
    public bool Follows { get; init; }

    /// <summary>
    /// The box moved out from the panels that it meets: down from those above its middle, up from those below. It
    /// stays where it is if no move clears it.
    /// </summary>
    public static Rect KeepingClear(Rect box) => World.Service<LabelSpacing>().KeepingClear(box);

    protected override void OnEnable() => World.Service<LabelSpacing>().Add(this);

    protected override void OnDisable() => World.Service<LabelSpacing>().Remove(this);
}
