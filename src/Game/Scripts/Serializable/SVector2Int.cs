namespace Game;

/// <summary>A <see cref="Vector2Int"/> in a form that can be saved.</summary>
[Serializable]
public struct SVector2Int
{
    public int x;
    public int y;

    public static implicit operator Vector2Int(SVector2Int v) => new(v.x, v.y);

    public static implicit operator SVector2Int(Vector2Int v) => new() { x = v.X, y = v.Y };
}
