using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Settings that OpenGL spells out at length.</summary>
internal static unsafe class GlShorthands
{
    /// <summary>Feeds consecutive shader inputs of these sizes from the bound buffer's tightly packed floats.</summary>
    public static void LayOutFloats(
        this GL gl,
        uint firstInput,
        ReadOnlySpan<int> sizes,
        int firstRecord = 0,
        bool perInstance = false
    )
    {
        var stride = 0;
        foreach (var size in sizes)
            stride += size * sizeof(float);

        var (input, offset) = (firstInput, firstRecord * stride);
        foreach (var size in sizes)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribPointer(input, size, GLEnum.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(input++, perInstance ? 1u : 0);
            offset += size * sizeof(float);
        }
    }

    /// <summary>Feeds shader inputs 0 to 3 (position, normal, colour, glow and gloss) from the bound buffer of vertices.</summary>
    public static void LayOutVertices(this GL gl)
    {
        Feed(gl, 0, 3, GLEnum.Float, 0);
        Feed(gl, 1, 3, GLEnum.Byte, Vertex.NormalOffset);
        Feed(gl, 2, 4, GLEnum.UnsignedByte, Vertex.ColorOffset);
        Feed(gl, 3, 2, GLEnum.UnsignedByte, Vertex.FinishOffset);

        static void Feed(GL gl, uint input, int size, GLEnum type, int offset)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribPointer(input, size, type, type != GLEnum.Float, Vertex.Size, (void*)offset);
        }
    }

    /// <summary>Mixes colours as a see-through material asks, and leaves the picture itself opaque.</summary>
    public static void SetBlending(this GL gl, Blending blending) =>
        gl.BlendFuncSeparate(
            GLEnum.SrcAlpha,
            blending == Blending.Additive ? GLEnum.One : GLEnum.OneMinusSrcAlpha,
            GLEnum.Zero,
            GLEnum.One
        );
}
