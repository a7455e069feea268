using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>
/// Provides the picture that the world is drawn into, and brings it to the screen with smooth edges. A graphics card
/// multisamples. A software renderer short of cores blurs along edges instead, which halves its work,
/// and draws a large window at a lower resolution.
/// </summary>
internal sealed class EdgeSmoother(GL gl)
{
    private const uint Samples = 4;
    private const float MostSoftwarePixels = 900_000;

    /// <summary>What one core can multisample at a steady 60 frames a second, with time left for the game.</summary>
    private const int MultisampledPixelsPerCore = 70_000;

    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    private readonly bool _isSoftware = SoftwareRenderers.Any(name =>
        gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase)
    );
    private readonly ShaderProgram _blur = ShaderProgram.Covering(gl, "SmoothEdges");
    private readonly uint _noVertices = gl.GenVertexArray();
    private RenderTarget? _target;
    private Vector2Int _screen;

    public RenderTarget TargetFor(Vector2Int screen)
    {
        var scale =
            _isSoftware && !Multisamples(screen)
                ? MathF.Min(1, MathF.Sqrt(MostSoftwarePixels / screen.X / screen.Y))
                : 1;
        var size = new Vector2Int(Scalar.CeilToInt(screen.X * scale), Scalar.CeilToInt(screen.Y * scale));
        if (_target is null || _screen != screen)
        {
            _target?.Dispose();
            _target = new RenderTarget(gl, size, hasDepth: true, Multisamples(screen) ? Samples : 0);
            _screen = screen;
        }
        return _target;
    }

    public void Resolve(uint framebuffer, Vector2Int screen)
    {
        var source = TargetFor(screen);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)screen.X, (uint)screen.Y);
        if (!Multisamples(screen))
        {
            gl.BindVertexArray(_noVertices);
            _blur.Use().Set("texel", new Vector4(Vector2.One / (Vector2)source.Size, 0, 0)).Cover(source.Texture);
            return;
        }
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, source.Framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            screen.X,
            screen.Y,
            0,
            0,
            screen.X,
            screen.Y,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest
        );
    }

    private bool Multisamples(Vector2Int screen) =>
        !_isSoftware || screen.X * screen.Y <= Environment.ProcessorCount * MultisampledPixelsPerCore;
}
