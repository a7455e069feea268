using Content.Models;

namespace Content.Islands;

/// <summary>A model that scenery is made of, with the ground that it blocks. Its front faces -z, and the camera.</summary>
public sealed record Piece(Mesh Mesh, params Footprint[] Solids)
{
    /// <summary>How much room it wants around its middle when it is sown.</summary>
    public float Spread { get; init; } = MathF.Max(Mesh.Bounds.Max.X, Mesh.Bounds.Max.Z);

    public static Piece Round(float radius, Mesh mesh) => new(mesh, Footprint.Circle(Vector2.Zero, radius));

    public static Piece Block(float width, float depth, Mesh mesh) =>
        new(mesh, Footprint.Box(Vector2.Zero, width, depth));
}
