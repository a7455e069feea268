/*
 * Builds a linked program from embedded shader sources and sets its inputs. The factory methods
 * choose the vertex files, and the constructor compiles both stages and links them, throwing with
 * the driver's log when either step fails. Use must come before Set and Cover, because both act on
 * the program in use.
 */
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>A vertex and a fragment shader from the Shaders folder, linked. Both begin with Common.glsl.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;

    private ShaderProgram(GL gl, string[] vertexFiles, string fragmentFile)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFiles);
        Attach(ShaderType.FragmentShader, [fragmentFile]);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public static ShaderProgram Plain(GL gl, string name) => new(gl, [$"{name}.vert"], $"{name}.frag");

    public static ShaderProgram ForMeshes(GL gl, string name) =>
        new(gl, ["MeshInputs.glsl", $"{name}.vert"], $"{name}.frag");

    /// <summary>A program that paints every pixel of the viewport, run by <see cref="Cover"/>.</summary>
    public static ShaderProgram Covering(GL gl, string name) => new(gl, ["Cover.vert"], $"{name}.frag");

    public ShaderProgram Use()
    {
        _gl.UseProgram(_handle);
        return this;
    }

    public ShaderProgram Set(string uniform, Vector4 value)
    {
        // Writes to the program in use, whatever _handle is. A name that the linked program lacks
        // gives location -1, which OpenGL silently ignores.
        _gl.Uniform4(_gl.GetUniformLocation(_handle, uniform), value);
        return this;
    }

    public void Cover(uint texture)
    {
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        // Sets up no vertex inputs, so the caller binds a vertex array first, as ShadowAtlas does
        // with an empty one.
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Attach(ShaderType type, string[] files)
    {
        var shader = _gl.CreateShader(type);
        // The files are joined in order with nothing between them, so later ones can use what
        // earlier ones declare, and line numbers in the log count through the joined text.
        _gl.ShaderSource(shader, string.Concat(files.Prepend("Common.glsl").Select(Read)));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{files[^1]} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion; it lives on while it is attached to the program.
        _gl.DeleteShader(shader);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        return reader.ReadToEnd();
    }
}
