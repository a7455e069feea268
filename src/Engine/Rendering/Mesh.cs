namespace Engine.Rendering;

/// <summary>Coloured triangles, clockwise seen from outside. Any number of renderers and worlds may share one.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public static readonly Mesh Empty = new([], []);

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; private set; } = Measure(vertices);

    /// <summary>Rises whenever the vertices change, which they do only in a renderer's own blended copy.</summary>
    public int Revision { get; private set; }

    public static Mesh operator +(Mesh a, Mesh b) => Combine(a, b);

    public static Mesh Combine(params IEnumerable<Mesh> parts)
    {
        var (allVertices, allIndices) = (new List<Vertex>(), new List<int>());
        foreach (var part in parts)
        {
            foreach (var index in part.Indices)
                allIndices.Add(allVertices.Count + index);
            allVertices.AddRange(part.Vertices);
        }
        return new Mesh([.. allVertices], [.. allIndices]);
    }

    /// <summary>The same triangles with every vertex changed.</summary>
    public Mesh Select(Func<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change.Invoke), indices);

    /// <summary>Becomes <paramref name="rest"/> moved towards each shape by its weight in 0..100.</summary>
    internal void Blend(Mesh rest, ReadOnlySpan<Mesh> shapes, ReadOnlySpan<float> weights)
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            var start = rest.Vertices[i];
            var (position, normal) = (start.Position, start.Normal);
            for (var shape = 0; shape < shapes.Length; shape++)
            {
                var to = shapes[shape].Vertices[i];
                position += (to.Position - start.Position) * weights[shape] / 100;
                normal += (to.Normal - start.Normal) * weights[shape] / 100;
            }
            vertices[i] = start with { Position = position, Normal = normal };
        }
        Bounds = Measure(vertices);
        Revision++;
    }

    private static Bounds Measure(Vertex[] vertices)
    {
        var bounds = vertices is [var first, ..] ? new Bounds(first.Position, first.Position) : default;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
