namespace Game;

/// <summary>A <see cref="Vector3"/> in a form that can be saved.</summary>
[Serializable]
public struct SVector3
{
    public float x;
    public float y;
    public float z;

    public static implicit operator Vector3(SVector3 v) => new(v.x, v.y, v.z);

    public static implicit operator SVector3(Vector3 v) =>
        new()
        {
            x = v.X,
            y = v.Y,
            z = v.Z,
        };
}
