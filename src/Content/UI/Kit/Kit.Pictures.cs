namespace Content;

public static partial class Kit
{
    public static Image Icon(Sprite? sprite, float size = 96) => Picture(sprite, size, size);

    /// <summary>A sprite. Without one it shows nothing until a view gives it one.</summary>
    public static Image Picture(Sprite? sprite, float width, float height, ImageFit fit = ImageFit.Contain) =>
        Box(sprite?.Name ?? "Picture").Sized(width, height).Add(new Image { Sprite = sprite, Fit = fit });

    /// <summary>A plain colour over the whole of its parent.</summary>
    public static Image Wash(Color color) => Layer("Wash").Add(new Image { IsSolid = true, Color = color });

    /// <summary>
    /// The dimming over the game behind a window, which keeps the pointer from it. A window over another dims once.
    /// </summary>
    public static Image Dimmer() => Wash(Palette.Dim).Named("Dimmer").Blocking().With(new Backdrop());

    /// <summary>An outlined panel. It keeps the pointer from what lies behind it.</summary>
    public static Image Card(float width, float height, Color? color = null, int radius = 36) =>
        Picture(Plates.Panel(color ?? Palette.Paper, radius), width, height).Named("Card").Blocking();

    /// <summary>A rounded patch without an outline: a hollow in paper unless it is given a colour.</summary>
    public static Image Well(float width, float height, Color? color = null, int radius = 28) =>
        Picture(Plates.Flat(radius), width, height).Tinted(color ?? Palette.Mist).Named("Well");

    /// <summary>A dark, half-clear capsule that makes white text readable over the world.</summary>
    public static Image Pill(float width, float height) =>
        Well(width, height, Palette.Ink with { A = 0.7f }, (int)height / 2).Named("Pill");

    /// <summary>A progress bar. Hang a <see cref="Label"/> on it for its caption.</summary>
    public static Image Bar(float width, float height, Color color, out Image fill)
    {
        const int Rim = 6;
        var radius = (int)height / 2;
        fill = Box("Fill").Stretched(Rim).Add(new Image { Sprite = Plates.Filling(radius - Rim), Color = color });
        return Well(width, height, Palette.Ink, radius).Holding(fill).Named("Bar");
    }

    /// <summary>The red mark on the corner of something that wants attention.</summary>
    public static Image Badge(float size = 60) =>
        Icon(Sprites.Disc, size)
            .Tinted(Palette.Ink)
            .Holding(Icon(Sprites.Disc, size - 10).Tinted(Palette.Alarm), Icon(Sprites.Exclamation, size * 0.6f))
            .CenteredOn(Anchor.TopRight, -size / 5, -size / 5)
            .Named("Badge");

    /// <summary>A word on a small coloured plate, as in "BEST" or "NEW".</summary>
    public static Image Tag(string text, Color color, float width = 200) =>
        Picture(Plates.Panel(color, 22), width, 64)
            .Holding(Label(text, 32).Filling(new Insets(14, 4, 14, 12)))
            .Named("Tag");

    /// <summary>A heading on a banner with folded ends.</summary>
    public static SceneObject Ribbon(string text, Color color, float width = 720) =>
        Box(
                "Ribbon",
                Picture(Plates.RibbonTail(color), 120, 84).CenteredOn(Anchor.Left, 60, -10),
                Picture(Plates.RibbonTail(color), 120, 84).CenteredOn(Anchor.Right, -60, -10).Scaled(-1, 1, 1),
                Picture(Plates.Panel(color, 20), width - 150, 96)
                    .Pinned(Anchor.Top)
                    .Holding(Label(text, 52).Filling(new Insets(24, 4, 24, 12)))
            )
            .Sized(width, 112);

    /// <summary>Slowly turning light to put behind a prize.</summary>
    public static Image Sunburst(float size, Color? color = null) =>
        Icon(Sprites.Rays, size).Tinted(color ?? Palette.Gold).With(new SimpleRotator { Speed = -18 });

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Makes it keep the pointer from what lies behind it.</summary>
        public T Blocking()
        {
            graphic.BlocksPointer = true;
            return graphic;
        }
    }
}
