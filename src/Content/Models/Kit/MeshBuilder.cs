namespace Content.Models;

/// <summary>Collects triangles into a mesh, sharing equal vertices and dropping triangles without area.</summary>
public sealed class MeshBuilder
{
    private readonly Dictionary<Vertex, int> _known = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>A triangle that faces the way its normals point, whichever way round its corners are given.</summary>
    public void Triangle(Vertex a, Vertex b, Vertex c)
    {
        var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (facing.LengthSquared() < 1e-13f)
            return;
        if (Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) < 0)
            (b, c) = (c, b);
        _indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
    }

    public void Quad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat convex face whose corners run clockwise seen from outside.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Normalize(Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]));
        for (var i = 2; i < corners.Length; i++)
            Triangle(
                new(corners[0], normal, color),
                new(corners[i - 1], normal, color),
                new(corners[i], normal, color)
            );
    }

    /// <summary>A band of quads between two closed loops of equal length.</summary>
    public void Band(ReadOnlySpan<Vertex> from, ReadOnlySpan<Vertex> to)
    {
        for (var i = 0; i < from.Length; i++)
        {
            var next = (i + 1) % from.Length;
            Quad(from[i], to[i], to[next], from[next]);
        }
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    private int IndexOf(Vertex vertex)
    {
        if (_known.TryAdd(vertex, _vertices.Count))
            _vertices.Add(vertex);
        return _known[vertex];
    }
}
