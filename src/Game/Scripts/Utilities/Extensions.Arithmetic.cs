/*
 * Adds small helpers to the vector and rectangle types. They return new values, save for
 * Rotate_90, which also writes its result back to the caller's variable. The rectangle methods
 * build on one Grow overload, so a change there reaches the others and Shrink.
 */
namespace Game.Utilities;

// Component-wise arithmetic on vectors, and the growing and overlapping of rectangles.
public static partial class Extensions
{
    extension(Vector2 v)
    {
        /// <summary>Rounds half to even.</summary>
        public Vector2Int RoundToInt() => new(Scalar.RoundToInt(v.X), Scalar.RoundToInt(v.Y));

        // Rounds towards negative infinity, so -0.5 gives -1 and not 0.
        public Vector2Int FloorToInt() => new(Scalar.FloorToInt(v.X), Scalar.FloorToInt(v.Y));

        public Vector2Int CeilToInt() => new(Scalar.CeilToInt(v.X), Scalar.CeilToInt(v.Y));

        public float Sum() => v.X + v.Y;

        public float Min() => MathF.Min(v.X, v.Y);

        public float Max() => MathF.Max(v.X, v.Y);

        public Vector2 Abs() => Vector2.Abs(v);

        /// <summary>+1 or -1 for each component; zero counts as positive.</summary>
        public Vector2 Sign() => new(v.X >= 0 ? 1 : -1, v.Y >= 0 ? 1 : -1);

        // Gives -1, 0 or 1 for each component, unlike Sign, which has no zero.
        public Vector2Int CompareTo(Vector2 other) => new(v.X.CompareTo(other.X), v.Y.CompareTo(other.Y));

        public Vector2Int CompareToZero() => v.CompareTo(Vector2.Zero);

        public Vector2 Clamp01() => Vector2.Clamp(v, Vector2.Zero, Vector2.One);

        // With y pointing up, (1, 0) becomes (0, -1).
        public Vector2 Rotated_cw_90() => new(v.Y, -v.X);

        public Vector2 Rotated_ccw_90() => new(-v.Y, v.X);

        public Vector2 Rotated_90(bool clockWise = true) => clockWise ? v.Rotated_cw_90() : v.Rotated_ccw_90();
    }

    extension(Vector3 v)
    {
        public Vector3Int FloorToInt() => new(Scalar.FloorToInt(v.X), Scalar.FloorToInt(v.Y), Scalar.FloorToInt(v.Z));

        // A zero component gives an infinity, not an exception.
        public Vector3 OneDiv() => Vector3.One / v;

        public Vector3 Abs() => Vector3.Abs(v);
    }

    extension(Vector2Int v)
    {
        // Cell (2, 3) covers 2..3 by 3..4, so its centre is (2.5, 3.5).
        public Vector2 MapCellCenter() => new(v.X + 0.5f, v.Y + 0.5f);

        /// <summary>The remainders, which keep the sign of the components.</summary>
        public Vector2Int Mod(int mod) => new(v.X % mod, v.Y % mod);

        public int Sum() => v.X + v.Y;

        // Two negative sides give a positive area, so test the sides of an Intersection result
        // before using this on its size.
        public int Area() => v.X * v.Y;

        // Math.Abs throws an OverflowException for int.MinValue.
        public Vector2Int Abs() => new(Math.Abs(v.X), Math.Abs(v.Y));

        public Vector2 Sign() => ((Vector2)v).Sign();

        public Vector2Int CompareTo(Vector2Int other) => new(v.X.CompareTo(other.X), v.Y.CompareTo(other.Y));

        public Vector2Int CompareToZero() => v.CompareTo(Vector2Int.Zero);

        public Vector2Int Swap() => new(v.Y, v.X);

        public Vector2Int Rotated_cw_90() => new(v.Y, -v.X);

        public Vector2Int Rotated_ccw_90() => new(-v.Y, v.X);

        public Vector2Int Rotated_90(bool clockWise) => clockWise ? v.Rotated_cw_90() : v.Rotated_ccw_90();
    }

    extension(RectInt rect)
    {
        /// <summary>The overlap. Rectangles that lie apart give a size of zero or less.</summary>
        public RectInt Intersection(RectInt other)
        {
            // The overlap starts at the greater of the two minimums and ends at the lesser of the
            // two maximums.
            var min = Vector2Int.Max(rect.Min, other.Min);
            return new RectInt(min, Vector2Int.Min(rect.Max, other.Max) - min);
        }

        // The origin moves back by extentMin, so the size must take in both extents for the far
        // side to move out by extentMax. Min (2, 2) and size (3, 3) grown by 1 on each side become
        // (1, 1) and (5, 5).
        public RectInt Grow(Vector2Int extentMin, Vector2Int extentMax) =>
            new(rect.Min - extentMin, rect.Size + extentMin + extentMax);

        public RectInt Grow(Vector2Int extent) => rect.Grow(extent, extent);

        public RectInt Grow(int extentX, int extentY) => rect.Grow(new Vector2Int(extentX, extentY));

        public RectInt Grow(int extent = 1) => rect.Grow(extent, extent);

        // Takes the amount off each side, so a width of 3 shrunk by 2 becomes -1; nothing stops at
        // zero.
        public RectInt Shrink(int shrink = 1) => rect.Grow(-shrink);
    }

    /// <summary>
    /// Takes the vector by reference, so it needs a variable that can be written, not a property's
    /// value.
    /// </summary>
    public static Vector2Int Rotate_90(this ref Vector2Int v, bool clockWise) => v = v.Rotated_90(clockWise);

    public static int ToInt(this bool value) => value ? 1 : 0;
}
