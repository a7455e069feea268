/*
 * Builds meshes for one short length of fence, laid along x, and repeats them between corners. The
 * properties build their mesh on first use and keep it, while Barrier makes a new one for each
 * call because its colour varies. Fence turns a list of corners into meshes and blocked ground,
 * and Border calls it twice to wall off a region on both sides of a gate.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;

namespace Content.Islands;

/// <summary>Fences and walls, each made of one short length repeated.</summary>
internal static class Fencing
{
    /// <summary>
    /// Fence steps and stretches by this figure, so a mesh of another length would overlap or leave
    /// gaps.
    /// </summary>
    private const float Length = 2;

    public static Mesh Rails =>
        field ??=
            Box(0.24f, 1.3f, 0.24f, DarkWood).Row(2, Length - 0.02f, 0, 0)
            + Box(Length, 0.18f, 0.1f, Wood).Row(2, 0, 0.48f, 0).At(0, 0.7f, 0);

    public static Mesh Pickets =>
        field ??=
            Taper(0.28f, 0.1f, 0.16f, 0.1f, 1.1f, Hull).Row(4, Length / 4, 0, 0)
            + Box(Length, 0.14f, 0.08f, Hull).At(0, 0.55f, 0.08f);

    public static Mesh Pipes =>
        field ??=
            Timber(0.28f, Length, Orange).Glossy().At(0, 0.85f, 0)
            + Timber(0.36f, 0.16f, Iron).At(0, 0.85f, 0)
            + Box(0.3f, 0.6f, 0.6f, Steel);

    /// <summary>
    /// The warp lifts the tip of the middle stake from 2.8 to 3. The crossbar is added after the
    /// chain, so it stays level.
    /// </summary>
    public static Mesh Palisade =>
        field ??=
            Lathe(Wood, 6, (0.36f, -1), (0.36f, 2.2f), (0, 2.8f))
                .Flat()
                .Row(3, Length / 3, 0, 0)
                .Warped(p => p with { Y = p.Y + (MathF.Abs(p.X) < 0.33f ? 0.2f : 0) })
                .Speckled(0.07f)
                .Grounded(0.3f) + Box(Length, 0.22f, 0.86f, DarkWood).At(0, 1.3f, 0);

    public static Mesh StoneWall =>
        field ??=
            Box(Length, 3, 1, Stone.Darker(0.2f)).At(0, -1, 0)
            + BevelledBox(0.96f, 0.62f, 1.2f, Stone).Row(2, 1, 0, 0).Row(3, 0, 0.68f, 0).At(0, 0.7f, 0).Speckled(0.05f)
            + BevelledBox(1.1f, 0.55f, 1.25f, Stone.Lighter(0.2f)).At(0, 2, 0);

    public static Mesh Barrier(Color stripe) =>
        Taper(Length - 0.06f, 1.4f, Length - 0.06f, 0.7f, 3.1f, Concrete).Grounded().At(0, -1, 0)
        + Hazard(Length, 0.4f, 0.85f, 4, stripe, stripe == Yellow ? Soot : Hull).At(0, 2, 0);

    extension(Landscape land)
    {
        // Each pair of neighbouring corners makes one run, so a closed fence must repeat its first
        // corner at the end, and a single corner makes nothing.
        public void Fence(Mesh length, params IEnumerable<(float X, float Z)> corners)
        {
            var points = Outlines.Points(corners);
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                var span = Vector2.Distance(from, to);
                // Whole lengths are fitted by stretching: a span of 3.7 takes 2 lengths, each
                // scaled by 0.925 to 1.85.
                var count = Math.Max(1, Scalar.RoundToInt(span / Length));
                var run = length.Row(count, Length, 0, 0).Scaled(span / count / Length, 1, 1);
                // YawOf is measured from +z but the run lies along x, hence the 90 taken off.
                // Scaling comes before the turn so that it acts along the fence.
                land.Add(run.Turned(0, Footprint.YawOf(to - from) - 90, 0).At(((from + to) / 2).x0y()));
                land.Block(Footprint.Between(from, to, length.Bounds.Max.Z - length.Bounds.Min.Z));
            }
        }

        /// <summary>A wall from sea to sea, with a gap and two posts for a gate.</summary>
        public void Border(Mesh length, Vector2 gate, Piece post)
        {
            var (west, east) = land.Shore.Across(gate.Y);
            var (left, right) = Gates.Between(gate);
            // Both ends go 2.8 beyond the shore, so that no way round is left on the beach.
            land.Fence(length, (west - 2.8f, gate.Y), (left.X, left.Y));
            land.Fence(length, (right.X, right.Y), (east + 2.8f, gate.Y));
            land.Put(post, left);
            land.Put(post, right);
            // Gaps.Joins leaves open any gap that a door line crosses, so the way through a gate
            // is not filled in.
            land.Door((left, right));
            land.Paint(Paving.Tile(Gates.Width, 0.9f, Steel).At(gate.x0y()), 6);
            land.KeepClear(gate, 6);
        }
    }
}
