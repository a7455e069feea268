/*
 * Turns each line of points into a triangle strip with two corners per point, and gathers the
 * strips in one shared vertex list. Add computes the corners; Flush uploads the whole list once,
 * draws the strips in the order they were added, each with its own blending and uniforms, and then
 * empties both lists for the next frame.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>The lines and trails of one frame, each a strip of triangles.</summary>
internal sealed class RibbonBatch(GL gl)
{
    private readonly ShaderProgram _program = ShaderProgram.Plain(gl, "Ribbon");
    private readonly uint _vertexArray = gl.GenVertexArray();
    private readonly uint _buffer = gl.GenBuffer();
    private readonly List<Corner> _corners = [];
    private readonly List<(int First, int Count, Material Material)> _strips = [];

    /// <summary>The ribbon faces <paramref name="eye"/>, or lies level without one.</summary>
    public void Add(ReadOnlySpan<RibbonPoint> points, Material material, Vector3? eye)
    {
        // Recorded before the corners are added, so that the present count is the strip's first
        // vertex: after one ribbon of 5 points the next begins at 10.
        _strips.Add((_corners.Count, points.Length * 2, material));
        var halo = material.GetFloat(Material.GlowWidthName);
        var repeats = material.TextureOffset.X;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, color) = points[i];
            // An end point serves as its own missing neighbour, so the direction there comes from
            // one segment, while inner points take the line between both neighbours.
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Length - 1)]);
            // Runs on along the ribbon in pattern lengths: points 3 apart with a length of 2 add
            // 1.5.
            repeats += Vector3.Distance(before.Position, position) / material.PatternLength;
            var side = Vector3.Cross(after.Position - before.Position, eye - position ?? Vector3.Up).Normalized;
            // The outer edge measured in half widths: a width of 0.2 and a halo of 0.3 give 1 +
            // 0.3 / 0.1 = 4. The floor of 0.01 keeps a zero width from dividing by zero.
            var reach = halo > 0 ? 1 + halo / MathF.Max(width / 2, 0.01f) : 1;
            var offset = side * (width / 2 + halo);
            _corners.Add(new Corner(position - offset, color * material.Color, new Vector3(repeats, -reach, reach)));
            _corners.Add(new Corner(position + offset, color * material.Color, new Vector3(repeats, reach, reach)));
        }
    }

    public void Flush()
    {
        if (_strips.Count == 0)
            return;
        _program.Use();
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        gl.BufferData<Corner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), GLEnum.StreamDraw);
        // The sizes follow the fields of Corner, so the two must change together.
        gl.LayOutFloats(0, [3, 4, 3]);
        foreach (var (first, count, material) in _strips)
        {
            gl.SetBlending(material.Blending);
            _program.Set("gapColor", material.GetColor(Material.ShadowColorName).ToVector4());
            _program.Set("pattern", Describe(material.Pattern));
            gl.DrawArrays(GLEnum.TriangleStrip, first, (uint)count);
        }
        _corners.Clear();
        _strips.Clear();
    }

    private static Vector4 Describe(LinePattern pattern) =>
        pattern switch
        {
            LinePattern.Dashes => new Vector4(0.6f, 0, 0, 0),
            LinePattern.Arrows => new Vector4(0.45f, 0.4f, 0, 0),
            _ => new Vector4(1000, 0, 0, 0),
        };

    private readonly record struct Corner(Vector3 Position, Color Color, Vector3 Place);
}
