using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>What the shaders know of one drawn copy of a mesh, in the order of MeshInputs.glsl.</summary>
internal readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint, Color Overlay, Vector4 Look)
{
    public static MeshInstance Of(in MeshDraw draw)
    {
        var (columns, material) = (Matrix4x4.Transpose(draw.Placement), draw.Material);
        var tint = material.Color * draw.Tint;
        var unlit = material.Shading == Shading.Unlit ? 1 : 0;
        return new MeshInstance(
            columns.X,
            columns.Y,
            columns.Z,
            material.Blending == Blending.Opaque ? tint with { A = 1 } : tint,
            draw.Overlay?.Color ?? Color.Clear,
            new Vector4(material.Emission + Breath(material), material.Greyness, unlit, material.Dapple)
        );
    }

    /// <summary>How much a material that keeps a clock of its own glows beyond its emission now.</summary>
    private static float Breath(Material material) =>
        material.GetFloat(Material.ClockName) is > 0 and var clock
            ? 0.3f * (1 - MathF.Cos(clock * MathF.Tau / Material.BreathSeconds)) / 2
            : 0;
}

/// <summary>The meshes of one pass. Copies of a section that follow each other are drawn in one call.</summary>
internal sealed unsafe class MeshBatch(GL gl)
{
    private readonly uint _buffer = gl.GenBuffer();
    private readonly List<long> _order = [];
    private readonly List<(MeshSection Section, MeshInstance Instance)> _items = [];
    private readonly List<MeshInstance> _instances = [];

    /// <summary>Lower layers are drawn first.</summary>
    public void Add(MeshSection section, in MeshInstance instance, int layer = 0)
    {
        _order.Add((long)layer << 32 | (uint)section.Id);
        _items.Add((section, instance));
    }

    /// <summary>Draws with the program in use, and empties the batch.</summary>
    public void Flush()
    {
        if (_items.Count == 0)
            return;
        var items = CollectionsMarshal.AsSpan(_items);
        CollectionsMarshal.AsSpan(_order).Sort(items);
        foreach (ref var item in items)
            _instances.Add(item.Instance);
        gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        gl.BufferData<MeshInstance>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(_instances), GLEnum.StreamDraw);

        for (int first = 0, end = 1; first < items.Length; end++)
        {
            if (end < items.Length && ReferenceEquals(items[end].Section, items[first].Section))
                continue;
            Draw(items[first].Section, first, end - first);
            first = end;
        }
        _order.Clear();
        _items.Clear();
        _instances.Clear();
    }

    private void Draw(MeshSection section, int firstInstance, int count)
    {
        gl.BindVertexArray(section.Mesh.VertexArray);
        gl.LayOutFloats(4, [4, 4, 4, 4, 4, 4], firstInstance, perInstance: true);
        var mesh = section.Mesh;
        var start = (void*)(section.FirstIndex * mesh.IndexBytes);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)section.IndexCount, mesh.IndexType, start, (uint)count);
    }
}
