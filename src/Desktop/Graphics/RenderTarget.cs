/*
 * Wraps a framebuffer whose colour goes to a texture or, when samples are asked for, to a
 * multisampled renderbuffer, with depth and stencil beside it on request. The constructor binds
 * the new framebuffer before attaching anything, because the attach methods act on whatever is
 * bound, and it leaves that framebuffer and its viewport current. The object owns its GL names
 * until Dispose.
 */
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>An off-screen picture to draw into. Unless it is multisampled, it can be read as a texture.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly List<uint> _buffers = [];

    public RenderTarget(GL gl, Vector2Int size, bool hasDepth = false, uint samples = 0)
    {
        (_gl, Size) = (gl, size);
        Framebuffer = gl.GenFramebuffer();
        Bind();
        if (samples > 0)
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        else
            Texture = AttachTexture();
        if (hasDepth)
            AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public Vector2Int Size { get; }
    public uint Framebuffer { get; }
    /// <summary>
    /// Stays 0 when multisampled, since no texture is made then. OpenGL ignores the deletion of
    /// texture 0, so Dispose needs no test.
    /// </summary>
    public uint Texture { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // The viewport belongs to the context and not to the framebuffer, so without this line
        // drawing would keep the size of the target bound before.
        _gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
    }

    /// <summary>Reads beyond an edge repeat the picture instead of stretching that edge.</summary>
    public RenderTarget Repeating()
    {
        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        SetWrap(GLEnum.Repeat);
        return this;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(Texture);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private uint AttachTexture()
    {
        var texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            (int)GLEnum.Rgba8,
            (uint)Size.X,
            (uint)Size.Y,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );
        // The default filter expects mipmaps, but only level 0 exists, so without this the texture
        // would be incomplete.
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        SetWrap(GLEnum.ClampToEdge);
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
        return texture;
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // With 0 samples this gives ordinary storage, which matches a colour texture.
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)Size.X, (uint)Size.Y);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        _buffers.Add(buffer);
    }

    private void SetWrap(GLEnum wrap)
    {
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
    }
}
