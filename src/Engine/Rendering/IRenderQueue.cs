namespace Engine.Rendering;

/// <summary>The shadow that a mesh casts.</summary>
public enum Shadow
{
    None,

    /// <summary>Soft, falls on everything, and is free until the mesh moves or hides: for scenery and buildings.</summary>
    Still,

    /// <summary>Falls on the ground only, and costs the mesh's triangles again every frame: for a few stars.</summary>
    Moving,
}

/// <summary>One mesh as it appears in one frame.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Placement, Material Material, Color Tint)
{
    /// <summary>Washes the mesh in this material's colour, as strongly as its alpha says.</summary>
    public Material? Overlay { get; init; }
    public Shadow Shadow { get; init; }
}

/// <summary>A point in the world along a line or trail.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);

/// <summary>Takes what the renderers want drawn, seen or not; culling is the queue's business.</summary>
public interface IRenderQueue
{
    void Add(in MeshDraw draw);

    /// <summary>A ribbon that faces the camera, or lies level.</summary>
    void Add(ReadOnlySpan<RibbonPoint> ribbon, Material material, bool liesLevel);
}
