namespace Engine.Rendering;

/// <summary>The volume that a view-projection matrix sees, with depth in 0..1.</summary>
public readonly struct Frustum(in Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _rows = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only when the box lies wholly outside one of the six planes.</summary>
    public bool Intersects(in Bounds bounds)
    {
        var (center, extent) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        var (x, y, z, w) = (_rows.X, _rows.Y, _rows.Z, _rows.W);
        return Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y) && Reaches(z) && Reaches(w - z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) >= 0;
    }
}
