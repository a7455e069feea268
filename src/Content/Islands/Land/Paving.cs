/*
 * Lays paving, ponds and piers on a Landscape, each with the claims or solids that belong to it.
 * Layers settle what covers what, whatever the order of calls: slabs and soil lie on 1 and 2,
 * roads on 3 and 4, squares and water on 5 and 6. Claims turn away only what is sown after them,
 * so paving comes before sowing. Slabs walks the region's grid, so it also needs a region that has
 * been begun.
 */
using Content.Models;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>Roads, squares, fields and ponds.</summary>
internal static class Paving
{
    extension(Landscape land)
    {
        /// <summary>A road that flows through the points, with a darker verge and room on both sides.</summary>
        public void Road(float width, Color color, params IReadOnlyList<Vector2> points)
        {
            var path = Outlines.Spline(5, points);
            land.Paint(Strip(width + 0.5f, color.Darker(0.1f), path), 3);
            land.Paint(Strip(width, color, path), 4);
            foreach (var (from, to) in path.Zip(path.Skip(1)))
            {
                land.KeepBare(Footprint.Between(from, to, width));
                land.KeepClear(to, width / 2 + 0.8f);
            }
        }

        /// <summary>A narrow road that branches off another, and is rounded where it ends.</summary>
        public void Lane(Color color, params IEnumerable<(float X, float Z)> corners)
        {
            const float Width = 2.4f;
            var points = Outlines.Points(corners);
            land.Road(Width, color, points);
            // The discs match the strips that Road lays: its verge is 2.4 + 0.5 = 2.9 wide, and
            // half of that is 1.2 + 0.25 = 1.45. The first corner is not rounded, so it should lie
            // on the other road.
            land.Paint(Disc(Width / 2 + 0.25f, color.Darker(0.1f)).At(points[^1].x0y()), 3);
            land.Paint(Disc(Width / 2, color).At(points[^1].x0y()), 4);
        }

        /// <summary>An uneven patch of other ground.</summary>
        public void Stain(Color color, Vector2 center, float radius, int layer = 1) =>
            land.Paint(
                Patch(color, Outlines.Loop(3, Outlines.Blob(radius, (int)(center.X * 7 + center.Y), 9)))
                    .At(center.x0y()),
                layer
            );

        /// <summary>A round square, cobbled in rings.</summary>
        public void Cobbles(Color color, Vector2 center, float radius)
        {
            land.Paint(Disc(radius, color.Darker(0.16f), 28).At(center.x0y()), 5);
            land.KeepBare(Footprint.Circle(center, radius));
            for (var ring = 0.75f; ring < radius - 0.4f; ring += 1.1f)
            {
                // Five stones per unit of radius stand about 2π / 5 = 1.26 apart, just over a
                // stone's width of 1.24.
                var count = (int)(ring * 5);
                for (var i = 0; i < count; i++)
                {
                    var shade = color.Darker(0.1f * Scatter.Unit(i, count));
                    // Moved out first and turned after, so that the turn carries the stone round
                    // the ring. The extra 40 degrees per unit of radius keeps the joints of
                    // neighbouring rings from lining up.
                    var stone = Disc(0.62f, shade, 6)
                        .Scaled(1, 1, 0.9f)
                        .At(0, 0, ring)
                        .Turned(0, 360f * i / count + ring * 40, 0);
                    land.Paint(stone.At(center.x0y()), 6);
                }
            }
        }

        /// <summary>Square slabs wherever the test allows, each a slightly different shade.</summary>
        public void Slabs(Color color, float size, Func<Vector2, bool> where)
        {
            var (joint, slab) = (Tile(size, size, color.Darker(0.17f)), Tile(size - 0.14f, size - 0.14f, color));
            // The grid runs over the sea too, hence the inland test. A slab's corner is 0.71 of
            // its size from the middle, so a margin of 0.85 leaves some turf round it.
            foreach (var at in land.Grid(size).Where(at => where(at) && land.Shore.IsInland(at, size * 0.85f)))
            {
                land.Paint(joint.At(at.x0y()), 1);
                land.Paint(slab.Painted(color.Darker(0.04f + 0.04f * Scatter.At(at.x0y(), 1))).At(at.x0y()), 2);
                // Unplanted rather than bare, so that Furnish and Strew may still use the slabs.
                land.KeepUnplanted(Footprint.Box(at, size, size));
            }
        }

        /// <summary>Rows of a crop, which anyone may trample.</summary>
        public void Field(Piece crop, float x, float z, float width, float depth, Color? soil = null)
        {
            var earth = soil ?? Soil;
            land.Paint(Tile(width + 0.8f, depth + 0.8f, earth.Lighter(0.12f)).At(x, 0, z), 1);
            // Put checks no claims, so the crop still goes in here while later sowing is kept off.
            land.KeepBare(Footprint.Box(new(x, z), width + 0.8f, depth + 0.8f));
            // A field 5 wide and 4 deep gets 3 rows of 5 plants, and what is left over becomes
            // margin.
            var (rows, plants) = ((int)(depth / 1.3f), (int)(width / 0.95f));
            land.Paint(Tile(width, 0.7f, earth.Darker(0.1f)).Row(rows, 0, 0, 1.3f).At(x, 0, z), 2);
            for (var row = 0; row < rows; row++)
            for (var i = 0; i < plants; i++)
            {
                var at = new Vector2(x + (i - (plants - 1) / 2f) * 0.95f, z + (row - (rows - 1) / 2f) * 1.3f);
                land.Put(crop, at, 25 * Scatter.Signed(row, i), 1 + 0.14f * Scatter.Signed(i, row, 1));
            }
        }

        /// <summary>Still water in a ring of stones, too deep to cross.</summary>
        public void Pond(Vector2 center, float radius, Color rim)
        {
            var water = Color.Hex(0x4cc8f0);
            land.Paint(Disc(radius + 0.7f, Dirt, 18).At(center.x0y()), 3);
            // The profile is flat, and its outer ring alone lies beyond 0.8 of the radius, so the
            // water lightens towards the rim. It is painted before it is moved, because the length
            // is measured from the pond's own middle.
            land.Paint(
                Lathe(water, 18, (radius, 0), (radius * 0.6f, 0), (0, 0))
                    .Painted(p => p.Length() > radius * 0.8f ? water.Lighter(0.45f) : water)
                    .At(center.x0y()),
                5
            );
            land.Paint(Disc(0.4f, Leaf, 7).At(radius * 0.5f, 0, 0).Around(3).At(center.x0y() + Vector3.Left * 0.4f), 6);
            // This circle is what stops people; the stones and reeds round it are added without
            // solids.
            land.Block(Footprint.Circle(center, radius));
            foreach (var (i, at) in Outlines.Blob(radius, 1, (int)(radius * 6), 0.02f).Index())
                land.Add(
                    (i % 4 == 0 ? Plants.Reeds.Mesh : Stones.Lump(0.4f + 0.15f * Scatter.Unit(i), rim, i)).At(
                        (center + at).x0y()
                    )
                );
        }

        /// <summary>Planks that run from the turf out over the water, along z.</summary>
        public void Pier(float x, float fromZ, float toZ)
        {
            const float Width = 4.6f;
            var (length, middle) = (MathF.Abs(toZ - fromZ), new Vector3(x, 0, (fromZ + toZ) / 2));
            // The cap lies just over the post's top, at -1 + 1.7 = 0.7, and so lifts the mesh past
            // the height above which Add files it as scenery, with a shadow.
            var post = Cylinder(0.22f, 1.7f, DarkWood, 6).At(0, -1, 0) + Disc(0.17f, Dirt, 6).At(0, 0.71f, 0);
            var planks = Box(Width, 0.2f, 0.62f, Wood).Row((int)(length / 0.7f), 0, 0, 0.7f);
            land.Add(
                planks
                    .PaintedFaces(p => Wood.Darker(0.14f * Scatter.Unit((int)MathF.Floor(p.Z / 0.7f + length * 10))))
                    .At(middle - Vector3.Up * 0.135f)
            );
            land.Add(Box(Width - 0.3f, 0.2f, length - 0.4f, DarkWood).At(middle - Vector3.Up * 0.25f));
            // The outer pairs stand half a unit in from the ends: at a length of 10 the four pairs
            // are 3 apart, from -4.5 to 4.5.
            land.Add(post.Row(2, Width, 0, 0).Row(4, 0, 0, (length - 1) / 3).At(middle));
            land.KeepBare(Footprint.Box(middle.xz(), Width, length));
            var (west, east) = (x - Width / 2, x + Width / 2);
            // The deck has to overlap what can already be walked on, because Edge casts the joined
            // area to a single polygon. It also has to be added before Finish reads that edge.
            land.Shore.Extend(Outlines.Points((west, fromZ), (east, fromZ), (east, toZ), (west, toZ)));
        }
    }

    /// <summary>A flat rectangle facing up.</summary>
    public static Mesh Tile(float width, float depth, Color color) =>
        Strip(width, color, Outlines.Points((0, -depth / 2), (0, depth / 2)));
}
