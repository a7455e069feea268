namespace Content;

/// <summary>
/// The parts that every screen is put together from. Sizes are logical pixels of a 1080 x 1920 screen. Each part
/// comes with a sensible size and sits in the middle of its parent until it is placed (see <see cref="Placement"/>).
/// </summary>
public static partial class Kit
{
    /// <summary>An invisible rectangle to hold other parts.</summary>
    public static SceneObject Box(string name, params IEnumerable<ISceneNode> children) =>
        RectTransform.Create(name).Holding(children);

    /// <summary>An invisible rectangle that fills its parent.</summary>
    public static SceneObject Layer(string name, params IEnumerable<ISceneNode> children) =>
        Box(name, children).Stretched();

    /// <summary>Parts that fade as one.</summary>
    public static CanvasGroup Group(string name, params IEnumerable<ISceneNode> children) =>
        Layer(name, children).Add(new CanvasGroup());

    public static SceneObject Gap(float size) => Box("Gap").Sized(size, size);

    /// <summary>Parts side by side. It takes the size of its active children.</summary>
    public static StackLayout Row(params IEnumerable<ISceneNode> children) =>
        Box("Row", children).Add(new StackLayout { Spacing = 16 });

    /// <summary>Parts from top to bottom. It takes the size of its active children.</summary>
    public static StackLayout Column(params IEnumerable<ISceneNode> children) =>
        Box("Column", children).Add(new StackLayout { IsVertical = true, Spacing = 24 });

    public static GridLayout Grid(int columns, params IEnumerable<ISceneNode> children) =>
        Box("Grid", children).Add(new GridLayout { Columns = columns, Spacing = 24 });

    /// <summary>A clipping window on content that is taller than it. Give it a size.</summary>
    public static ScrollView Scroll(ISceneNode content) =>
        Box("Scroll", content.Across(Anchor.Top, content.RectTransform.Size.Y))
            .With(new ClipRect())
            .Add(new ScrollView { Content = content.RectTransform });

    public static Canvas ScreenCanvas(string name, int sortOrder, params IEnumerable<ISceneNode> children) =>
        Box(name, children).Add(new Canvas { SortOrder = sortOrder });

    /// <summary>Interface that floats in the world and faces the camera, at about the size it has on a screen.</summary>
    public static Canvas WorldCanvas(string name, params IEnumerable<ISceneNode> children) =>
        Box(name, children).Scaled(0.018f).With(new Billboard()).Add(new Canvas { InWorld = true });

    /// <summary>A <see cref="WorldCanvas"/> that fades where one of a higher <see cref="LabelRank"/>, or a panel, is.</summary>
    public static Canvas WorldLabel(string name, int rank, params IEnumerable<ISceneNode> children)
    {
        var canvas = WorldCanvas(name, children);
        canvas.Object.Add(new GivesWay { Priority = rank });
        return canvas;
    }

    extension<T>(T layout)
        where T : LayoutGroup
    {
        public T Spaced(float spacing)
        {
            layout.Spacing = spacing;
            return layout;
        }

        public T Padded(Insets padding)
        {
            layout.Padding = padding;
            return layout;
        }

        public T Aligned(Vector2 alignment)
        {
            layout.Alignment = alignment;
            return layout;
        }
    }

    /// <summary>
    /// The point of the middle line that is as high up a screen of any height, in parts of it, as this is on the
    /// reference screen. What is placed there keeps its place in the view of the world, which is as tall in any window,
    /// and its share of the room between what is pinned to the middle and to the bottom.
    /// </summary>
    public static Vector2 AtHeight(float y) => new(0.5f, y / Screen.ReferenceSize.Y);

    /// <summary>Keeps a part where it is pinned, though its parent is a row or a column.</summary>
    public static T Floating<T>(this T node)
        where T : ISceneNode => node.With(new OutsideLayout());
}
