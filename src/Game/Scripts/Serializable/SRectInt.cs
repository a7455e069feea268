namespace Game;

/// <summary>A <see cref="RectInt"/> in a form that can be saved.</summary>
[Serializable]
public struct SRectInt(Vector2Int min, Vector2Int size)
{
    public SVector2Int min = min;
    public SVector2Int size = size;

    public static implicit operator RectInt(SRectInt rect) => new(rect.min, rect.size);

    public static implicit operator SRectInt(RectInt rect) => new(rect.Min, rect.Size);
}
