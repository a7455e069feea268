/*
 * Builds the map screen, a scrolling column of island cards on a page hosted as EScreen.Map. Build
 * takes the number of islands from the scenes config and passes that many rows of the table to
 * Card. Card lays out one island and hands its number label, tag and button to the MapIslandView
 * it attaches, next to a MapIslandInstaller.
 */
namespace Content;

/// <summary>The sea chart, with a card for each island.</summary>
internal static class MapWindow
{
    /// <summary>
    /// Rows are taken from the front, so their order decides which islands appear: a config count
    /// of 2 gives Crash Island and Dune Island.
    /// </summary>
    private static readonly (string Name, string Blurb, string Picture)[] Islands =
    [
        ("Crash Island", "Home, for now. Mind the crater.", "island-green"),
        ("Dune Island", "Hot sand and well-done locals.", "island-desert"),
        ("Frost Island", "Everything keeps longer here.", "island-snow"),
    ];

    public static UiScreen Build(ScenesConfig scenes)
    {
        // Take stops at the end of the table, so a count above three still gives three cards, and
        // a count of zero gives an empty column.
        var list = Kit.Scroll(Kit.Column(Islands.Take(scenes.Islands.Count).Select(Card)).Padded(28));
        return Kit.Page("MAP", Palette.Info, list).Hosting(EScreen.Map, new UiMapScreen { Scrollrect = list });
    }

    private static Image Card((string Name, string Blurb, string Picture) island)
    {
        var travel = Kit.Button("SAIL", Palette.Go, 300, 120).Pinned(Anchor.BottomRight, -36, 44);
        var here = Kit.Tag("YOU ARE HERE", Palette.Gold, 300).Pinned(Anchor.BottomLeft, 90, 36);
        var card = Kit.Card(Kit.ContentWidth, 440, Palette.Info.Lighter(0.15f)).Named(island.Name);
        // The number label is captured by As while Holding's arguments are evaluated, which is
        // before With builds the view that needs it.
        return card.Holding(
                Kit.Picture(Sprites.Named(island.Picture), 440, 380).Pinned(Anchor.Left, 20, 8),
                Kit.Card(84, 84, radius: 36)
                    .Pinned(Anchor.TopLeft, 20, -20)
                    .Holding(Kit.Text("", 44).Pinned(Anchor.Center, 0, 4).As(out var number)),
                Kit.Label(island.Name, 54).Within(400).Justified(Anchor.Right).Pinned(Anchor.TopRight, -40, -36),
                Kit.Paragraph(island.Blurb, 370, 110, 34).Justified(Anchor.TopRight).Pinned(Anchor.TopRight, -40, -116),
                travel,
                here
            )
            .With(
                new MapIslandInstaller(),
                new MapIslandView
                {
                    IslandNumber = number,
                    YouAreHere = here.Object,
                    TravelButton = travel,
                    Ancor = card.RectTransform,
                }
            );
    }
}
