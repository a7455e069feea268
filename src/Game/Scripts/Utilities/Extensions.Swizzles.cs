/*
 * Picks, reorders or replaces components to make a new vector or colour, with a 0 or 1 in a name
 * standing for that constant; the value it is called on stays as it was, so callers must use the
 * result, as SetXY and SetZ do.
 */
namespace Game.Utilities;

// Vectors rebuilt from the components of others, named for what comes out.
public static partial class Extensions
{
    extension(Vector2 v)
    {
        // The second component lands in Z, not Y: (3, 5) becomes (3, 0, 5).
        public Vector3 x0y() => new(v.X, 0, v.Y);

        public Vector3 GetXyZ() => v.x0y();

        public Vector2 yx() => new(v.Y, v.X);

        public Vector3 xyy() => new(v.X, v.Y, v.Y);

        public Vector2 WithX(float x) => v with { X = x };

        public Vector2 WithY(float y) => v with { Y = y };
    }

    extension(Vector3 v)
    {
        public Vector3 x0z() => v with { Y = 0 };

        public Vector2 xz() => new(v.X, v.Z);

        public Vector2 GetXZ() => v.xz();

        public Vector4 xyz1() => new(v, 1);

        public Vector3 WithX(float x) => v with { X = x };

        public Vector3 WithY(float y) => v with { Y = y };

        public Vector3 WithZ(float z) => v with { Z = z };

        public Vector3 WithXY(float x, float y) => new(x, y, v.Z);

        public Vector3 WithXY(Vector2 xy) => new(xy, v.Z);

        // Only X and Z of the argument count: (1, 2, 3) with (7, 8, 9) gives (7, 2, 9).
        public Vector3 WithXZ(Vector3 xz) => xz with { Y = v.Y };
    }

    extension(Vector2Int v)
    {
        public Vector3Int x1y() => new(v.X, 1, v.Y);

        public Vector3Int x0y() => new(v.X, 0, v.Y);

        public Vector3Int xy0() => new(v.X, v.Y, 0);

        public Vector2Int WithX(int x) => v with { X = x };

        public Vector2Int WithY(int y) => v with { Y = y };
    }

    extension(Vector3Int v)
    {
        public Vector2Int xy() => new(v.X, v.Y);

        public Vector3Int WithY(int y) => v with { Y = y };

        // The argument's Y becomes Z: (1, 2, 3) with (7, 9) gives (7, 2, 9).
        public Vector3Int WithXZ(Vector2Int xz) => new(xz.X, v.Y, xz.Y);
    }

    public static Vector2 xz(this Vector4 v) => new(v.X, v.Z);

    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };
}
