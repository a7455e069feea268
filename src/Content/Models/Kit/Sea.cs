namespace Content.Models;

/// <summary>Open water around a coast: pale shallows with rolling foam, deepening outwards.</summary>
public static class Sea
{
    private const float Horizon = 600;

    public static Material Material => new() { Shading = Shading.Water };

    /// <summary>The surface at y = 0 around a waterline in (x, z), to be lowered a little below the land.</summary>
    public static Mesh Around(IReadOnlyList<Vector2> waterline, Color shallow, Color deep, float shallowsWidth = 6)
    {
        // The alpha carries the nearness to the shore as far as the glow, where the water's shading looks for it.
        var shallows = Sweeps.Skirt(
            waterline,
            (-1, 0, shallow),
            (0, 0, shallow),
            (shallowsWidth / 2, 0, Color.Lerp(shallow, deep, 0.55f) with { A = 0.5f }),
            (shallowsWidth, 0, deep with { A = 0 })
        );
        var open = Rounds.Disc(Horizon, deep with { A = 0 }, 8).At(0, -0.05f, 0);
        return (shallows + open).Select(v => v with { Glow = v.Color.A, Color = v.Color with { A = 1 } });
    }
}
