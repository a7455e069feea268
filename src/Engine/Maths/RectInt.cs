namespace Engine;

/// <summary>A rectangle of whole cells. Its size may be negative; its corners are always in order.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height)
{
    public RectInt(Vector2Int position, Vector2Int size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public Vector2Int Position => new(X, Y);
    public Vector2Int Size => new(Width, Height);
    public Vector2Int Min => Vector2Int.Min(Position, Position + Size);

    /// <summary>The corner just past the last cell.</summary>
    public Vector2Int Max => Vector2Int.Max(Position, Position + Size);

    public bool Contains(Vector2Int cell) => cell.X >= Min.X && cell.Y >= Min.Y && cell.X < Max.X && cell.Y < Max.Y;
}
