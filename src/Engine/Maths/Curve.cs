namespace Engine;

/// <summary>A function drawn through (x, y) keys in ascending x: straight between them, level beyond them.</summary>
public sealed class Curve(params Vector2[] keys)
{
    public float Evaluate(float x)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (x <= keys[i].X)
                return Scalar.Lerp(keys[i - 1].Y, keys[i].Y, Scalar.InverseLerp(keys[i - 1].X, keys[i].X, x));
        }
        return keys[^1].Y;
    }
}
