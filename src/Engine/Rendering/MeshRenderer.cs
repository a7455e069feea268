namespace Engine.Rendering;

/// <summary>Shows a mesh where its object is. Renderers of one mesh are drawn together, whatever their materials.</summary>
public class MeshRenderer : Renderer
{
    public Mesh Mesh { get; set; } = Mesh.Empty;
    public Shadow Shadow { get; set; }

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// The renderer whose materials this one wears instead of its own, so that a figure of many limbs is tinted,
    /// greyed or highlighted as one.
    /// </summary>
    public Renderer? PartOf { get; set; }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected virtual Mesh DrawnMesh => Mesh;

    protected internal override void Submit(IRenderQueue queue)
    {
        var materials = (PartOf ?? this).Materials;
        queue.Add(
            new MeshDraw(DrawnMesh, Transform.LocalToWorld, materials[0], Tint)
            {
                Overlay = materials is [_, .., var overlay] ? overlay : null,
                Shadow = Shadow,
            }
        );
    }
}
