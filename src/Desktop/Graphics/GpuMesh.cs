using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>A run of a mesh's triangles that is culled and drawn as one.</summary>
internal sealed record MeshSection(GpuMesh Mesh, int FirstIndex, int IndexCount)
{
    private static int _lastId;

    public int Id { get; } = ++_lastId;
    public Bounds Bounds { get; set; }
}

/// <summary>A mesh in OpenGL's buffers. A sprawling one is cut into sections, so that only those in view cost time.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const float SectionWidth = 8;
    private const int FewTriangles = 200;

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        (VertexArray, _vertexBuffer, _indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(VertexArray);
        UploadVertices();
        gl.LayOutVertices();

        var indices = new int[mesh.Indices.Length];
        Sections = Cut(indices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        if (mesh.Vertices.Length <= ushort.MaxValue + 1)
        {
            (IndexType, IndexBytes) = (DrawElementsType.UnsignedShort, sizeof(ushort));
            var shortIndices = Array.ConvertAll(indices, index => (ushort)index);
            gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, shortIndices, BufferUsageARB.StaticDraw);
        }
        else
        {
            (IndexType, IndexBytes) = (DrawElementsType.UnsignedInt, sizeof(int));
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        }
    }

    public uint VertexArray { get; }

    /// <summary>Indices take two bytes where the mesh has few enough vertices, four where it has more.</summary>
    public DrawElementsType IndexType { get; }

    public int IndexBytes { get; }
    public MeshSection[] Sections { get; }
    public int Revision { get; private set; }
    public long LastUsedFrame { get; set; }

    /// <summary>Follows a mesh whose blend shapes have moved.</summary>
    public void Refresh()
    {
        if (Revision == _mesh.Revision)
            return;
        UploadVertices();
        foreach (var section in Sections)
            section.Bounds = _mesh.Bounds;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(VertexArray);
        _gl.DeleteBuffers([_vertexBuffer, _indexBuffer]);
    }

    private void UploadVertices()
    {
        Revision = _mesh.Revision;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _mesh.Vertices, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// Writes the triangles' indices grouped by the cell that holds their middle, cells in the order they first come
    /// up and triangles in their own order within each, and makes a section of each cell.
    /// </summary>
    private MeshSection[] Cut(int[] indices)
    {
        var vertices = _mesh.Vertices;
        var triangles = _mesh.Indices;
        var triangleCount = _mesh.TriangleCount;
        var size = _mesh.Bounds.Size;
        var sprawls = triangleCount >= FewTriangles && MathF.Max(size.X, size.Z) >= 2 * SectionWidth;
        var cellOf = new int[triangleCount];
        var cells = new Dictionary<(int X, int Z), int>();
        for (var triangle = 0; triangle < triangleCount; triangle++)
        {
            var cell = sprawls ? CellOf(vertices, triangles.Slice(triangle * 3, 3)) : default;
            if (!cells.TryGetValue(cell, out cellOf[triangle]))
                cells[cell] = cellOf[triangle] = cells.Count;
        }

        // Each cell's triangles start where the cells before it end.
        var starts = new int[cells.Count + 1];
        foreach (var cell in cellOf)
            starts[cell + 1]++;
        for (var cell = 1; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];
        var next = starts[..^1];
        for (var triangle = 0; triangle < triangleCount; triangle++)
            triangles.Slice(triangle * 3, 3).CopyTo(indices.AsSpan(next[cellOf[triangle]]++ * 3));

        var sections = new MeshSection[cells.Count];
        for (var cell = 0; cell < sections.Length; cell++)
            sections[cell] = Section(vertices, indices, starts[cell] * 3, (starts[cell + 1] - starts[cell]) * 3);
        return sections;
    }

    private static (int X, int Z) CellOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> corners)
    {
        var middle =
            (vertices[corners[0]].Position + vertices[corners[1]].Position + vertices[corners[2]].Position) / 3;
        var cell = middle / SectionWidth;
        return (Scalar.FloorToInt(cell.X), Scalar.FloorToInt(cell.Z));
    }

    private MeshSection Section(ReadOnlySpan<Vertex> vertices, int[] indices, int first, int count)
    {
        var corners = indices.AsSpan(first, count);
        var bounds = Bounds.Around(vertices[corners[0]].Position, Vector3.Zero);
        foreach (var corner in corners)
            bounds = bounds.Including(vertices[corner].Position);
        return new MeshSection(this, first, count) { Bounds = bounds };
    }
}
