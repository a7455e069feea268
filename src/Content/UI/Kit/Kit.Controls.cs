namespace Content;

public static partial class Kit
{
    /// <summary>What of a key's face is left for its content, above the lip.</summary>
    private static readonly Insets KeyFace = new(18, 6, 18, 18);

    /// <summary>A button with a word on it, and named after the word.</summary>
    public static Button Button(string caption, Color? color = null, float width = 400, float height = 130) =>
        Button(caption, color, width, height, Label(caption, MathF.Min(height * 0.38f, 52)).Filling());

    /// <summary>A button with any parts on its face. Tests tap it by its name.</summary>
    public static Button Button(
        string name,
        Color? color,
        float width,
        float height,
        params IEnumerable<ISceneNode> face
    ) =>
        Picture(Plates.Key(color ?? Palette.Go, (int)MathF.Min(height * 0.3f, 36)), width, height)
            .Holding(Box("Face", face).Stretched(KeyFace))
            .Named(name)
            .Clickable();

    public static Button IconButton(string name, Sprite icon, Color? color = null, float size = 124) =>
        Button(name, color ?? Palette.Menu, size, size, Icon(icon, size * 0.64f));

    public static Button CloseButton() => Button("Close", Palette.Alarm, 104, 104, Icon(Sprites.Close, 56));

    /// <summary>A button that shows what it costs. A new price keeps it from being clicked until it has been seen.</summary>
    public static Button PriceButton(
        string name,
        Sprite? currency,
        out Label price,
        Color? color = null,
        float width = 320,
        float height = 120
    )
    {
        var button = Button(name, color, width, height, Amount(currency, out price, height * 0.36f));
        price.IsTerms = true;
        return button;
    }

    /// <summary>A button that is paid for by watching an ad.</summary>
    public static Button AdButton(string name, string caption, float width = 400, float height = 130) =>
        Button(
            name,
            Palette.Gold,
            width,
            height,
            Row(Icon(Sprites.Ad, height * 0.52f), Label(caption, height * 0.36f))
        );

    /// <summary>Makes a button of any part.</summary>
    public static Button Clickable(this ISceneNode node)
    {
        var button = node.Object.Add(new Button());
        return button.With(new ButtonClickAnimation());
    }

    public static Toggle Toggle(string name)
    {
        var (on, off) = (Look("ON", Palette.Go, Anchor.Right), Look("OFF", Palette.Slate, Anchor.Left));
        return Box(name, on, off)
            .Sized(220, 100)
            .Add(new Toggle { OnLook = on, OffLook = off })
            .With(new ButtonClickAnimation());

        static SceneObject Look(string word, Color color, Vector2 knobSide) =>
            Card(220, 88, color, 38)
                .Holding(
                    Label(word, 34).CenteredOn(Vector2.One - knobSide, knobSide.X * 132 - 66, 3),
                    Card(100, 100, radius: 42).Pinned(knobSide)
                )
                .Object;
    }

    public static Slider Slider(string name, float min, float max, float width = 600) =>
        Box(name, Bar(width, 36, Palette.Info, out var fill), Card(56, 72, radius: 22).As(out var handle))
            .Sized(width, 80)
            .Add(
                new Slider
                {
                    Min = min,
                    Max = max,
                    Fill = fill,
                    Handle = handle.RectTransform,
                }
            );
}
