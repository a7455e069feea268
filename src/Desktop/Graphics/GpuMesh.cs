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

        var indices = new List<int>(mesh.Indices.Length);
        Sections = [.. Enumerable.Range(0, mesh.TriangleCount).GroupBy(CellOf).Select(cell => Cut(cell, indices))];
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        if (mesh.Vertices.Length <= ushort.MaxValue + 1)
        {
            (IndexType, IndexBytes) = (DrawElementsType.UnsignedShort, sizeof(ushort));
            var shortIndices = indices.ConvertAll(index => (ushort)index).ToArray();
            gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, shortIndices, BufferUsageARB.StaticDraw);
        }
        else
        {
            (IndexType, IndexBytes) = (DrawElementsType.UnsignedInt, sizeof(int));
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.ToArray(), BufferUsageARB.StaticDraw);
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

    private Vector3 Corner(int triangle, int corner) => _mesh.Vertices[_mesh.Indices[triangle * 3 + corner]].Position;

    private (int X, int Z) CellOf(int triangle)
    {
        var size = _mesh.Bounds.Size;
        if (_mesh.TriangleCount < FewTriangles || MathF.Max(size.X, size.Z) < 2 * SectionWidth)
            return default;
        var cell = (Corner(triangle, 0) + Corner(triangle, 1) + Corner(triangle, 2)) / 3 / SectionWidth;
        return (Scalar.FloorToInt(cell.X), Scalar.FloorToInt(cell.Z));
    }

    private MeshSection Cut(IEnumerable<int> triangles, List<int> indices)
    {
        var first = indices.Count;
        var bounds = Bounds.Around(Corner(triangles.First(), 0), Vector3.Zero);
        foreach (var triangle in triangles)
        {
            indices.AddRange(_mesh.Indices.Slice(triangle * 3, 3));
            bounds = bounds
                .Including(Corner(triangle, 0))
                .Including(Corner(triangle, 1))
                .Including(Corner(triangle, 2));
        }
        return new MeshSection(this, first, indices.Count - first) { Bounds = bounds };
    }
}
