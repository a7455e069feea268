/*
 * Fills the current region with plants, stones and props. Candidate points come from a shifted
 * grid or from the turf's outline, and TryPlant picks a piece for a point and plants it if there
 * is room. Chance comes from Dice, which works from the point and a seed, so the same layout is
 * sown the same way. Pieces with solids claim their ground, so each call leaves less room for the
 * next, and paving has to come first.
 */
using Content.Models;

namespace Content.Islands;

/// <summary>Scatters plants, stones and props over whatever room is left.</summary>
internal static class Sowing
{
    extension(Landscape land)
    {
        /// <summary>Points a step apart over the region being laid out, on land or not.</summary>
        public IEnumerable<Vector2> Grid(float step)
        {
            var (west, east) = (land.Shore.Turf.Min(point => point.X), land.Shore.Turf.Max(point => point.X));
            // Columns stand on multiples of the step, so they line up from region to region: with
            // a step of 5 and the west at -12 they start at -15. The step must be above zero, or
            // this loop never ends.
            for (var z = land.Region.South + step / 2; z < land.Region.North; z += step)
            for (var x = MathF.Floor(west / step) * step; x < east; x += step)
                yield return new Vector2(x, z);
        }

        /// <summary>One of the pieces about every <paramref name="spacing"/> units.</summary>
        public void Sow(float spacing, params Piece[] pieces) => land.Sow(spacing, _ => true, pieces);

        public void Sow(float spacing, Func<Vector2, bool> where, params Piece[] pieces)
        {
            foreach (var at in land.Jittered(spacing).Where(where))
                land.TryPlant(at, pieces);
        }

        /// <summary>The same, but on paving too.</summary>
        public void Furnish(float spacing, params Piece[] pieces)
        {
            foreach (var at in land.Jittered(spacing))
                land.TryPlant(at, pieces, ignored: Claim.Unplanted);
        }

        /// <summary>The finishing touches of a green region, from its bushes down to its shells.</summary>
        public void Meadow(Color turf, params Color[] blooms)
        {
            var pebbles = Stones.Pebbles(Paints.Stone);
            land.Sow(
                5.3f,
                Plants.Bush(Paints.Leaf),
                Plants.Bush(turf.Darker(0.12f)),
                pebbles,
                Plants.Mushrooms,
                Plants.Stump
            );
            // Needs at least one colour, since Pick takes a remainder by the number of choices.
            land.Sow(3.4f, [.. blooms.Select(Plants.Blooms)]);
            land.Sow(2.2f, Plants.Tuft(turf.Darker(0.14f)), Plants.Tuft(Paints.Leaf));
            land.Beachcomb(Paints.Stone, Stones.Starfish, Stones.Shell, pebbles);
        }

        /// <summary>A belt of the pieces just inside the beach.</summary>
        public void Fringe(params Piece[] pieces)
        {
            foreach (var at in land.Along(-2.6f).Where(at => Dice(at, 5) < 0.75f))
                land.TryPlant(at, pieces);
        }

        /// <summary>Shells on the sand and rocks in the surf.</summary>
        public void Beachcomb(Color rock, params Piece[] finds)
        {
            // HasRoom would refuse the sand, which is not inland, so the claims alone are asked.
            // The height of -0.13 lies between the beach's -0.12 and -0.14.
            foreach (
                var at in land.Along(1.4f).Where(at => Dice(at, 6) < 0.4f && !land.IsClaimed(at, 1.5f, Claim.Clearing))
            )
                land.Add(Pick(finds, at).Mesh.Turned(0, 360 * Dice(at, 2), 0).At(at.X, -0.13f, at.Y));
            var reef = Stones.Boulder(rock).Mesh;
            foreach (
                var at in land.Along(5).Where(at => Dice(at, 7) < 0.16f && !land.IsClaimed(at, 1.5f, Claim.Clearing))
            )
                land.Add(reef.Scaled(0.6f + 0.6f * Dice(at, 3)).Turned(0, 360 * Dice(at, 2), 0).At(at.X, -0.7f, at.Y));
        }

        /// <summary>Breakable props, about every <paramref name="spacing"/> units.</summary>
        public void Strew(float spacing, params Func<SceneObject>[] props)
        {
            foreach (
                var at in land.Jittered(spacing).Where(at => land.HasRoom(at, 1, Claim.Clearing | Claim.Unplanted))
            )
                land.Leave(Pick(props, at), (at.X, at.Y));
        }

        /// <summary>A breakable prop at each of the points.</summary>
        public void Leave(Func<SceneObject> prop, params IEnumerable<(float X, float Z)> points)
        {
            foreach (var at in Outlines.Points(points))
            {
                // This runs on every visit, but the angle depends on the point alone, so a new
                // prop stands the same way as the last.
                land.Prop(() => prop().At(at.x0y()).Turned(0, 360 * Dice(at, 2), 0));
                land.KeepBare(Footprint.Circle(at, 0.8f));
            }
        }

        private void TryPlant(Vector2 at, Piece[] pieces, Claim ignored = Claim.None)
        {
            var (piece, scale) = (Pick(pieces, at), 0.8f + 0.4f * Dice(at, 3));
            // Asks for 0.8 of the scaled spread, so neighbours may overlap a little: a spread of 2
            // at scale 1 needs 1.6. A piece without solids may stand in a clearing too. A point
            // that fails stays empty, and no other piece is tried there.
            if (land.HasRoom(at, piece.Spread * scale * 0.8f, piece.Solids is [] ? ignored | Claim.Clearing : ignored))
                land.Plant(piece, at, 360 * Dice(at, 2), scale);
        }

        // A shift of up to 0.45 of a step either way leaves neighbours at least a tenth of a step
        // apart.
        private IEnumerable<Vector2> Jittered(float step) =>
            land.Grid(step).Select(at => at + new Vector2(Dice(at, 8) - 0.5f, Dice(at, 9) - 0.5f) * step * 0.9f);

        // The north end is left out, so a point on the border belongs to one region only.
        private IEnumerable<Vector2> Along(float outward) =>
            land.Shore.Widened(outward).Where(at => at.Y >= land.Region.South && at.Y < land.Region.North);
    }

    private static float Dice(Vector2 at, int seed) => (Scatter.At(at.x0y(), seed) + 1) / 2;

    /// <summary>
    /// The remainder covers a Dice of 1, which with three choices would give index 3 and wraps to
    /// 0.
    /// </summary>
    private static T Pick<T>(T[] choices, Vector2 at) => choices[(int)(Dice(at, 1) * choices.Length) % choices.Length];
}
