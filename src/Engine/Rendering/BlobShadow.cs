/*
 * Draws one shared disc mesh flat at a fixed height near y = 0, whatever the object's own height.
 * Strength, derived from that height, drives both the disc's scale and its tint's alpha, so the
 * two fall together.
 */
namespace Engine.Rendering;

/// <summary>A soft round shadow on the ground below its object, shrinking and fading as that rises.</summary>
public sealed class BlobShadow(float radius) : Renderer
{
    private const int Sides = 10;
    private const float Clearance = 0.08f;
    private const float HalvingHeight = 6;

    private static readonly Mesh Blob = BuildBlob(Color.Hex(0x14305c, 0.4f));
    private static readonly Material Soft = Material.Translucent(Color.White);

    public override Bounds Bounds => Blob.Bounds.Transformed(Placement);

    /// <summary>
    /// 1 at height 0 or below, 0.5 at 6 and 0.25 at 18; it nears 0 without reaching it.
    /// </summary>
    private float Strength => HalvingHeight / (HalvingHeight + MathF.Max(Transform.Position.Y, 0));

    private Matrix4x4 Placement =>
        Matrix4x4.CreateScale(radius * Strength * Transform.LocalToWorld.X.Length()) with
        {
            Translation = Transform.Position with { Y = Clearance },
        };

    protected internal override void Submit(IRenderQueue queue) =>
        queue.Add(new MeshDraw(Blob, Placement, Soft, Color.White with { A = Strength }));

    private static Mesh BuildBlob(Color color)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var side = 0; side < Sides; side++)
        {
            var outwards = Quaternion.Euler(0, 360f * side / Sides, 0) * Vector3.Forward;
            vertices.Add(new Vertex(outwards * 0.62f, Vector3.Up, color));
            vertices.Add(new Vertex(outwards * 1.15f, Vector3.Up, color with { A = 0 }));
            // Each side adds an inner vertex at an even index and a faded outer one after it. The
            // modulo closes the ring: side 9 joins 18 to 0.
            var (inner, next) = (2 * side, 2 * ((side + 1) % Sides));
            indices.AddRange(inner, inner + 1, next + 1, inner, next + 1, next);
            // The middle is a fan from vertex 0; the two sides that touch that vertex would give
            // triangles without area.
            if (inner > 0 && next > 0)
                indices.AddRange(0, inner, next);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
