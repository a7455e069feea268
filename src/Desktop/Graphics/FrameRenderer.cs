using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Graphics;

/// <summary>Draws the running world with its UI on top, at the size of its screen, in the current OpenGL context.</summary>
public sealed class FrameRenderer(GL gl) : IDisposable
{
    private readonly WorldRenderer _world = new(gl);
    private readonly EdgeSmoother _smoother = new(gl);
    private readonly UiLayer _ui = new();
    private RenderTarget? _photograph;

    /// <summary>
    /// Makes the picture that the world is drawn into at this size and brings it to the window once, unseen, while
    /// there is nothing to draw yet. A software renderer builds the code for each of its steps when first asked.
    /// </summary>
    public void Prepare(Vector2Int screen) => _smoother.Resolve(0, screen);

    /// <summary>Draws into the window.</summary>
    public void Draw() => Draw(0);

    /// <summary>Draws off screen and returns the picture.</summary>
    public SKImage Photograph()
    {
        var size = Screen.PixelSize;
        if (_photograph?.Size != size)
        {
            _photograph?.Dispose();
            _photograph = new RenderTarget(gl, size, hasDepth: true);
        }
        Draw(_photograph.Framebuffer);
        return _ui.ReadPicture();
    }

    public void Dispose() => _ui.Dispose();

    private void Draw(uint framebuffer)
    {
        ResetState();
        if (Camera.Main is { } camera)
        {
            _world.Draw(World.Service<RenderScene>(), camera, _smoother.TargetFor(Screen.PixelSize));
            _smoother.Resolve(framebuffer, Screen.PixelSize);
        }
        else
        {
            gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        _ui.Paint(framebuffer, Screen.PixelSize);
    }

    /// <summary>Undoes whatever painting the UI may have left switched on.</summary>
    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.BlendEquation(GLEnum.FuncAdd);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.StencilMask(0xff);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
    }
}
