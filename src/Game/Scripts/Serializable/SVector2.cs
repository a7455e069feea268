namespace Game;

/// <summary>A <see cref="Vector2"/> in a form that can be saved.</summary>
[Serializable]
public struct SVector2
{
    public float x;
    public float y;

    public static implicit operator Vector2(SVector2 v) => new(v.x, v.y);

    public static implicit operator SVector2(Vector2 v) => new() { x = v.X, y = v.Y };
}
