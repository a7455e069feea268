namespace Content;

/// <summary>A screen's outer parts as the kit makes them, ready to be given the component that runs the screen.</summary>
/// <param name="Group">The whole screen, which fades.</param>
/// <param name="Modal">The part that grows as the screen opens.</param>
public sealed record ScreenFrame(CanvasGroup Group, RectTransform? Modal) : ISceneNode
{
    public Label? Title { get; init; }
    public Button? Close { get; init; }

    /// <summary>What holds the window: parts hung here move and shrink with it on a screen too small for it.</summary>
    public SceneObject Setting => Modal?.Parent?.Object ?? Object;

    public SceneObject Object => Group.Object;
    public Transform Transform => Group.Transform;

    /// <summary>Makes this the screen of that identity: closed at first, and closed again by its close button.</summary>
    public T Hosting<T>(EScreen identity, T screen)
        where T : UiScreen
    {
        screen.Screen = identity;
        screen.ModalWindow ??= Modal;
        if (Close is not null)
            screen.CloseButton = [Close, .. screen.CloseButton];
        return Object.Named(identity.ToString()).Inactive().Add(screen);
    }

    /// <summary>For a screen whose only way out is among its content.</summary>
    public ScreenFrame WithoutClose()
    {
        Close?.Transform.SetParent(null);
        return this with { Close = null };
    }
}
