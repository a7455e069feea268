/*
 * Checks that a Vertex reads back what was put in, within the rounding of its packed bytes, and
 * that those bytes lie at the offsets the type declares. Position is compared exactly, as it is
 * not packed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Tests;

public sealed class VertexTests
{
    [Fact]
    public void A_vertex_keeps_its_position_whole_and_the_rest_to_a_255th_in_the_bytes_the_graphics_card_reads()
    {
        var position = new Vector3(12.345678f, -0.001f, 1e4f);
        var vertex = new Vertex(position, new Vector3(0.6f, -0.8f, 0), new Color(0.2f, 0.5f, 1, 0.6f), 0.2f, 0.9f)
        {
            Gloss = 0.4f,
        };

        Assert.Equal(Vertex.Size, Unsafe.SizeOf<Vertex>());
        Assert.Equal(position, vertex.Position);
        Assert.True(Vector3.Distance(new Vector3(0.6f, -0.8f, 0), vertex.Normal) < 0.01f);
        Assert.True(Vector4.Distance(new Vector4(0.2f, 0.5f, 1, 0.6f), vertex.Color.ToVector4()) < 0.005f);
        Assert.Equal(0.2f, vertex.Glow, 0.005f);
        Assert.Equal(0.4f, vertex.Gloss, 0.005f);

        var bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(in vertex)).ToArray();
        // Normals are signed bytes scaled by 127: 0.6 gives 76, and -0.8 gives -102, which reads
        // as 154 unsigned.
        Assert.Equal([76, 154, 0], bytes[Vertex.NormalOffset..(Vertex.NormalOffset + 3)]);
        // Colours are unsigned and scaled by 255: 0.5 gives 127.5, rounded up to 128.
        Assert.Equal([51, 128, 255, 153], bytes[Vertex.ColorOffset..(Vertex.ColorOffset + 4)]);
        Assert.Equal([51, 102], bytes[Vertex.FinishOffset..(Vertex.FinishOffset + 2)]);
    }
}
