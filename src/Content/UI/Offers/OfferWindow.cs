namespace Content;

/// <summary>The parts that every offer's window is made of: its artwork in the light, what it holds, its time left.</summary>
internal static class OfferWindow
{
    /// <summary>The offer's artwork, turning light behind it, and a line that sells it.</summary>
    public static SceneObject Stage(string artwork, Color color, string pitch) =>
        Kit.Column(
                Kit.Well(Kit.ContentWidth, 420, color, 40)
                    .Holding(
                        Kit.Layer("Light", Kit.Sunburst(900, Color.White with { A = 0.45f }))
                            .Stretched(6)
                            .With(new ClipRect()),
                        Kit.Icon(Sprites.Named(artwork), 380).Named("Artwork")
                    ),
                Kit.Text(pitch, 40).Within(Kit.ContentWidth)
            )
            .Spaced(20)
            .Object;

    /// <summary>One thing the offer holds: its icon and how many.</summary>
    public static Image Tile(CcyType currency, out Label count) =>
        Kit.Well(300, 190, Palette.Ink with { A = 0.12f })
            .Holding(
                Kit.Icon(Sprites.Of(currency), 108).Pinned(Anchor.Top, 0, -12),
                Kit.Label("", 50).Within(280).Pinned(Anchor.Bottom, 0, 10).As(out count)
            )
            .Named($"{currency}");

    /// <summary>What the offer holds, side by side.</summary>
    public static StackLayout Contents(params IEnumerable<ISceneNode> tiles) => Kit.Row(tiles).Spaced(28);

    /// <summary>The time left, on a clock.</summary>
    public static StackLayout TimeLeft(out Label timer) =>
        Kit.Row(Kit.Icon(Sprites.Clock, 64), Kit.Text("", 44).As(out timer)).Spaced(14).Named("Time Left");

    /// <summary>The button that buys the offer, which shows its price.</summary>
    public static Button BuyButton(out Label price) =>
        Kit.Button("Buy", Palette.Go, 480, 140, Kit.Label("", 56).Filling().As(out price));
}
