namespace Content;

/// <summary>A screen's outer parts as the kit makes them, ready to be given the component that runs the screen.</summary>
/// <param name="Group">The whole screen, which fades.</param>
/// <param name="Modal">The part that grows as the screen opens.</param>
public sealed record ScreenFrame(CanvasGroup Group, RectTransform? Modal) : ISceneNode
{
    public Label? Title { get; init; }
    public Button? Close { get; init; }

    public SceneObject Object => Group.Object;
    public Transform Transform => Group.Transform;

    /// <summary>For a screen whose only way out is among its content.</summary>
    public ScreenFrame WithoutClose()
    {
        Close?.Transform.SetParent(null);
        return this with { Close = null };
    }
}
