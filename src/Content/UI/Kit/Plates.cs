/*
 * Draws SVG images once for each shape, colour and radius, and keeps them as sprites. A plate's
 * border lets a small picture stretch while its corners stay intact. The public plate methods pass
 * a name and a drawing function to Plate, which returns the stored sprite if that name is known
 * and otherwise works out the side and draws. The name is the cache key, so it has to hold every
 * argument that changes the picture. RibbonTail uses the same cache, but has one fixed size and no
 * border.
 */
namespace Content;

/// <summary>The stretchable shapes that the kit is cut from, drawn to order in any colour.</summary>
public static class Plates
{
    /// <summary>
    /// Thickness of the ink outline. A face is inset by it on each side and its radius shrinks by
    /// as much, so an outlined shape needs a radius above 6.
    /// </summary>
    private const int Line = 6;
    private static readonly Dictionary<string, Sprite> Drawn = [];

    /// <summary>A rounded rectangle in white, for tinting.</summary>
    public static Sprite Flat(int radius) =>
        Plate($"flat {radius}", radius, 0, side => Box(0, 0, side, side, radius, Color.White));

    /// <summary>An outlined panel with a shaded lower lip.</summary>
    public static Sprite Panel(Color color, int radius) =>
        Plate($"panel {color} {radius}", radius, 8, side =>
            Outlined(side, radius, Shade(color, 0.16f)) + Face(side, radius, 8, color)
        );

    /// <summary>A key that asks to be pressed: outlined, thick and glossy.</summary>
    public static Sprite Key(Color color, int radius) =>
        Plate($"key {color} {radius}", radius, 12, side =>
            Outlined(side, radius, Shade(color, 0.32f))
            + Face(side, radius, 12, color.Lighter(0.45f))
            + Box(Line, Line + 6, side - 2 * Line, side - 2 * Line - 18, radius - Line, color)
        );

    /// <summary>The glossy filling of a bar, in greys for tinting.</summary>
    public static Sprite Filling(int radius) =>
        Plate($"filling {radius}", radius, 0, side =>
            Box(0, 0, side, side, radius, Color.White.Darker(0.16f))
            + Box(1, 0, side - 2, side - radius / 2, radius, Color.White)
        );

    /// <summary>The forked left end of a ribbon.</summary>
    public static Sprite RibbonTail(Color color)
    {
        var name = $"ribbon tail {color}";
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="120" height="84">
              <path d="M4 4H116V80H4L32 42Z" fill="{Shade(
                color,
                0.3f
            )}" stroke="{Palette.Ink}" stroke-width="{Line}" stroke-linejoin="round"/>
            </svg>
            """;
        return Drawn.GetValueOrDefault(name) ?? (Drawn[name] = new Sprite(name, new Vector2(120, 84), () => svg));
    }

    private static Color Shade(Color color, float amount) => Color.Lerp(color, Palette.Ink, amount);

    /// <summary>
    /// SVG paints in order, so the ink goes down first and the inside then covers all but its rim.
    /// </summary>
    private static string Outlined(int side, int radius, Color inside) =>
        Box(0, 0, side, side, radius, Palette.Ink) + Face(side, radius, 0, inside);

    /// <summary>
    /// Leaves a strip as tall as the lip uncovered at the bottom, where the shade beneath shows. A
    /// panel of radius 30 and lip 8 has side 80: its face runs from 6 to 66 and the strip from 66
    /// to 74.
    /// </summary>
    private static string Face(int side, int radius, int lip, Color color) =>
        Box(Line, Line, side - 2 * Line, side - 2 * Line - lip, radius - Line, color);

    private static string Box(int x, int y, int width, int height, int radius, Color color) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{color}"/>""";

    private static Sprite Plate(string name, int radius, int lip, Func<int, string> draw)
    {
        if (Drawn.TryGetValue(name, out var plate))
            return plate;
        var border = new Insets(radius, radius + lip / 2, radius, radius + lip);
        // Corners and lip take up the border, and 8 pixels are left between them to stretch.
        // Radius 30 and lip 8 give 34 + 38 + 8 = 80.
        var side = (int)border.Total.Y + 8;
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}">{draw(side)}</svg>""";
        return Drawn[name] = new Sprite(name, new Vector2(side), () => svg) { Border = border };
    }
}
