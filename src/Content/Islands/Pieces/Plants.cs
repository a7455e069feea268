/*
 * Grows trees, cacti and ground plants from a few shared builders. Conifer and Broadleaf make the
 * tree variants from colours, Clump supplies their foliage and the bushes, and Blade is the base
 * of tufts, reeds and sunflowers. Fixed plants are cached on first use, whereas Bush, Tuft and
 * Blooms build a new Piece for each call. The larger plants have a round footprint, and the low
 * ones pass a mesh alone.
 */
using Content.Models;
using static Content.Islands.Paints;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>What grows on the islands.</summary>
internal static class Plants
{
    public static Piece Pine => field ??= Conifer(Color.Hex(0x23915a), Color.Hex(0x54c765));
    /// <summary>
    /// The lower reach blends more slowly: full snow comes at 1 / 1.15 = 0.87 up a tier, against
    /// 0.77 for Pine.
    /// </summary>
    public static Piece SnowyPine => field ??= Conifer(Color.Hex(0x0f8068), Snow, reach: 1.15f);
    public static Piece Oak => field ??= Broadleaf(Leaf);
    public static Piece Birch => field ??= Broadleaf(Color.Hex(0x9bd83f));
    public static Piece Maple => field ??= Broadleaf(Color.Hex(0xffa238));
    public static Piece Cherry => field ??= Broadleaf(Color.Hex(0xffa3c4));

    /// <summary>
    /// Copies Oak and replaces its mesh alone, so the footprint stays Oak's. The apples sit in two
    /// rings, four at height 3.8 and five at 3.
    /// </summary>
    public static Piece AppleTree =>
        field ??= Oak with
        {
            Mesh =
                Oak.Mesh
                + Ball(0.2f, Red, 5).At(1.15f, 3.8f, 0).Around(4)
                + Ball(0.2f, Red, 5).At(1.1f, 3, 1.1f).Around(5),
        };

    /// <summary>
    /// Both branches start at points within the trunk's thickness, so their open ends stay hidden.
    /// </summary>
    public static Piece CharredTree =>
        field ??= Piece.Round(
            0.4f,
            Tube(0.4f, 0.1f, Soot, 5, new(0, 0, 0), new(0.1f, 1.6f, 0), new(-0.2f, 3.4f, 0.1f))
                + Tube(0.17f, 0.05f, Soot, 4, new(0.1f, 1.4f, 0), new(0.9f, 2, 0), new(1.1f, 2.9f, 0.2f))
                + Tube(0.14f, 0.05f, Soot, 4, new(0, 2, 0), new(-0.8f, 2.4f, -0.3f), new(-1.1f, 3, -0.3f))
        );

    public static Piece Palm
    {
        get
        {
            return field ??= Piece.Round(0.45f, Build());

            static Mesh Build()
            {
                // The curve leans towards +x. Its last point also carries the crown, so reshaping
                // the trunk moves the fronds with it.
                var trunk = Outlines.Spline(3, new Vector3(0, 0, 0), new(0.2f, 2.2f, 0), new(0.9f, 4.4f, 0));
                // A flat strip along z is bent by the warp. Height is z * (0.75 - 0.45z): about
                // 0.29 at z = 0.6, 0.25 at 1.2 and -0.79 at the tip, so the frond rises and then
                // droops. The x factor varies its width along the way.
                var frond = Strip(1, Leaf, Outlines.Points((0, 0), (0, 0.6f), (0, 1.2f), (0, 1.8f), (0, 2.4f)))
                    .Warped(p => new(p.X * (0.1f + Scalar.Sin(p.Z * 73)) * 0.9f, p.Z * (0.75f - 0.45f * p.Z), p.Z))
                    .Flat()
                    .Speckled(0.08f);
                var crown = frond.Around(7) + Ball(0.22f, DarkWood, 5).At(0.28f, -0.15f, 0).Around(3);
                // Trunk bands are 0.73 high and alternate: y = 1 falls in band 1 and is darkened,
                // y = 1.5 in band 2 and is left plain.
                return Tube(0.36f, 0.2f, Wood, 6, trunk).PaintedFaces(p => Wood.Darker((int)(p.Y / 0.73f) % 2 * 0.14f))
                    + crown.At(trunk[^1]);
            }
        }
    }

    /// <summary>
    /// The trunk starts 0.3 below ground, which buries its rounded end. The flower is added after
    /// the speckling, so it keeps a plain colour.
    /// </summary>
    public static Piece Cactus =>
        field ??= Piece.Round(
            0.6f,
            (
                Capsule(0.45f, 3.4f, Leaf, 7).At(0, -0.3f, 0)
                + Tube(0.26f, Leaf, 6, new(0, 1.1f, 0), new(0.85f, 1.2f, 0), new(1, 1.6f, 0), new(1, 2.4f, 0))
                + Tube(0.24f, Leaf, 6, new(0, 1.6f, 0), new(-0.75f, 1.7f, 0), new(-0.9f, 2, 0), new(-0.9f, 2.7f, 0))
            ).Speckled(0.06f) + Ball(0.2f, Pink, 5).At(0, 3.15f, 0)
        );

    public static Piece BarrelCactus =>
        field ??= new(Ball(0.36f, Leaf, 6).Flat().At(0, 0.22f, 0) + Ball(0.12f, Pink, 4).At(0, 0.56f, 0));

    /// <summary>
    /// The pale disc lies 0.01 above the cone's top so that the two surfaces don't coincide.
    /// </summary>
    public static Piece Stump =>
        field ??= new(Cone(0.5f, 0.38f, 0.45f, DarkWood, 7) + Disc(0.32f, Dirt, 7).At(0, 0.46f, 0));

    public static Piece Mushrooms => field ??= new(Toadstool + Toadstool.Scaled(0.65f).At(0.38f, 0, -0.15f));

    public static Piece Reeds =>
        field ??= new(
            (Blade(1.3f, Leaf) + Cylinder(0.07f, 0.35f, DarkWood, 4).At(0, 0.95f, 0))
                .Turned(0, 0, -10)
                .At(0.2f, 0, 0)
                .Around(3)
        );

    /// <summary>Low enough to wade through.</summary>
    public static Piece Bush(Color color) =>
        new(
            (
                Clump(0.7f, color, 1).At(0, 0.35f, 0) + Clump(0.5f, color.Lighter(0.1f), 2).At(0.7f, 0.25f, -0.2f)
            ).Grounded()
        );

    /// <summary>
    /// The blade is leaned and moved off centre before copying, so the three splay outwards.
    /// </summary>
    public static Piece Tuft(Color color) => new(Blade(0.55f, color).Turned(0, 0, -18).At(0.08f, 0, 0).Around(3));

    public static Piece Blooms(Color color) =>
        new(
            (Disc(0.17f, color, 5).Glowing(0.3f) + Disc(0.06f, Orange, 3).At(0, 0.02f, 0))
                .Turned(0, 0, -15)
                .At(0.32f, 0.25f, 0)
                .Around(3) + Tuft(Leaf).Mesh.Scaled(1.6f, 0.6f, 1.6f)
        );

    public static Mesh Blade(float height, Color color) =>
        Lathe(color, 3, (0.11f, 0), (0, height)).Graded(color.Darker(0.1f), color.Lighter(0.2f));

    private static Mesh Toadstool => Cylinder(0.08f, 0.25f, Plaster, 4) + Dome(0.24f, Red, 6).At(0, 0.22f, 0);

    /// <summary>
    /// Roughness scales with radius, so large and small clumps look equally lumpy. Different seeds
    /// keep neighbours from sharing the same bumps.
    /// </summary>
    private static Mesh Clump(float radius, Color color, int seed) =>
        Ball(radius, color, 7).Roughened(radius * 0.11f, seed).Speckled(0.05f, seed);

    /// <summary>
    /// The trunk ends at 2.2, inside the main clump, whose underside is near 3.1 - 1.55 = 1.55.
    /// </summary>
    private static Piece Broadleaf(Color color) =>
        Piece.Round(
            0.7f,
            Cone(0.45f, 0.26f, 2.2f, DarkWood, 6)
                + (
                    Clump(1.55f, color, 1).At(0, 3.1f, 0)
                    + Clump(1.05f, color, 2).At(1.1f, 2.4f, -0.3f)
                    + Clump(0.95f, color.Lighter(0.08f), 3).At(-0.9f, 2.5f, -0.6f)
                ).Grounded(0.22f)
        );

    /// <summary>
    /// Tiers start 1.2 apart but are 1.9 tall, so each overlaps the next by 0.7 and no trunk shows
    /// between them.
    /// </summary>
    private static Piece Conifer(Color dark, Color light, float reach = 1.3f)
    {
        return Piece.Round(1, Cylinder(0.32f, 1, DarkWood, 5) + Tier(1.8f, 0.8f) + Tier(1.4f, 2) + Tier(0.95f, 3.2f));

        // Painting must come before the final move, because the blend reads height within the
        // tier. The turn depends on y, giving 16, 40 and 64 degrees, so the facets of stacked
        // tiers don't line up.
        Mesh Tier(float radius, float y) =>
            Lathe(dark, 8, (radius, 0), (radius * 0.7f, 0.5f), (0, 1.9f))
                .Turned(0, y * 20, 0)
                .Flat()
                .Painted(p => Color.Lerp(dark, light, p.Y * reach))
                .Speckled(0.04f)
                .At(0, y, 0);
    }
}
