namespace Content;

public static partial class Kit
{
    /// <summary>The width that a window, a sheet or a page has for its content.</summary>
    public const float ContentWidth = 880;

    private const float FrameWidth = 980;
    private const float HeaderHeight = 132;

    /// <summary>
    /// What a window that is too tall for a short screen leaves free around it as it shrinks: below, room for a
    /// banner.
    /// </summary>
    private static readonly Insets WindowMargin = new(40, 90);

    /// <summary>A titled window in the middle of the dimmed game, as tall as its content, which is a column.</summary>
    public static ScreenFrame Window(string title, params IEnumerable<ISceneNode> content) =>
        Window(title, Palette.Info, content);

    public static ScreenFrame Window(string title, Color color, params IEnumerable<ISceneNode> content) =>
        Framed(title, color, Fitted(content), dims: true);

    /// <summary>A window along the bottom edge that leaves the game above it in view and in reach.</summary>
    public static ScreenFrame Sheet(string title, Color color, params IEnumerable<ISceneNode> content) =>
        Framed(title, color, Fitted(content).Pinned(Anchor.Bottom, 0, 130), dims: false);

    /// <summary>A window nearly as tall as the screen, whose body (mostly a <see cref="Scroll"/>) fills it.</summary>
    public static ScreenFrame Page(string title, Color color, ISceneNode body)
    {
        var frame = Card(0, 0, radius: 48).Holding(body.Stretched(new Insets(6, HeaderHeight, 6, 34))).RectTransform;
        (frame.AnchorMin, frame.AnchorMax, frame.SizeDelta) = (
            Anchor.Bottom,
            Anchor.Top,
            new Vector2(FrameWidth, -300)
        );
        return Framed(title, color, frame, dims: true);
    }

    /// <summary>A free arrangement over the dimmed game, for rewards and announcements.</summary>
    public static ScreenFrame Spotlight(params IEnumerable<ISceneNode> content)
    {
        // As tall as its parts reach from the middle, so that it can shrink whole on a short screen; turning light
        // may spill over the edges.
        var parts = content.ToList();
        var reach = parts
            .Where(part => part.Object.Find<SimpleRotator>() is null)
            .Max(part => MathF.Abs(part.RectTransform.AnchoredPosition.Y) + part.RectTransform.Size.Y / 2);
        var stage = Box("Stage", parts).Sized(FrameWidth, 2 * reach);
        var fit = Box("Fit", stage).Add(new ShrinkToFit { Margin = WindowMargin });
        return new ScreenFrame(Opening("Spotlight", Dimmer(), fit), stage.RectTransform);
    }

    /// <summary>A screen that dims and blocks nothing: a button or a panel that comes and goes during play.</summary>
    public static ScreenFrame Overlay(params IEnumerable<ISceneNode> content) => new(Group("Overlay", content), null);

    /// <summary>
    /// The whole of a window, which fades as one and, as it opens, lets no click that was aimed at what it covers
    /// land on its buttons.
    /// </summary>
    private static CanvasGroup Opening(string name, params IEnumerable<ISceneNode> children)
    {
        var group = Group(name, children);
        group.Settles = true;
        return group;
    }

    private static StackLayout Fitted(IEnumerable<ISceneNode> content) =>
        Column(Column(content).Spaced(28).Named("Content"), Box("Width").Sized(FrameWidth, 0))
            .Spaced(0)
            .Padded(new Insets(0, HeaderHeight + 36, 0, 56))
            .With(new Image { Sprite = Plates.Panel(Palette.Paper, 48), BlocksPointer = true });

    private static ScreenFrame Framed(string title, Color color, ISceneNode frame, bool dims)
    {
        var header = Picture(Plates.Panel(color, 44), 0, 0)
            .Across(Anchor.Top, HeaderHeight)
            .Holding(
                Label(title, 60).Filling(new Insets(130, 10, 130, 18)).As(out var caption),
                CloseButton().Pinned(Anchor.Right, -18, 2).As(out var close)
            );
        frame.Named("Frame").Holding(header.Named("Header").Floating());
        var fit = Box("Fit", frame).Add(new ShrinkToFit { Margin = WindowMargin });
        var root = dims ? Opening(title, Dimmer(), fit) : Opening(title, fit);
        return new ScreenFrame(root, frame.RectTransform) { Title = caption, Close = close };
    }
}
