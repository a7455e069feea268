using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Tells OpenGL how the records in a buffer are laid out.</summary>
internal static unsafe class VertexLayout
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
}
