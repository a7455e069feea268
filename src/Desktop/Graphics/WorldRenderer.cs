/*
 * Draws one frame in a fixed order of passes. Draw notes the eye and the culling view, begins the
 * shadow atlas and lets the scene call the Add methods, which cull what they are given and sort it
 * into batches. It then uploads the frame's uniforms, bakes shadow tiles and flushes the batches:
 * solids, silhouettes, moving shadows and finally what is seen through. The passes hand depth,
 * stencil and blend state on to each other, so moving one means checking its neighbours.
 */
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Draws the scene as a camera sees it: culls what the renderers offer, sorts it into passes and runs them.</summary>
internal sealed class WorldRenderer(GL gl) : IRenderQueue
{
    /// <summary>Whatever stays below this height is ground, or is painted on it.</summary>
    private const float GroundLevel = 0.15f;
    /// <summary>
    /// Keeps the shadow window near the camera when the view is almost level and would meet the
    /// ground very far away.
    /// </summary>
    private const float FarthestFocus = 70;

    /// <summary>How a surface that shows through looks where something hides it.</summary>
    private static readonly Color SilhouetteTint = Color.White with { A = 0.55f };
    private static readonly Color SilhouetteWash = Color.Hex(0x8fe3ff);

    private readonly ShaderProgram _surfaceProgram = ShaderProgram.ForMeshes(gl, "Surface");
    private readonly ShaderProgram _waterProgram = ShaderProgram.ForMeshes(gl, "Water");
    private readonly ShaderProgram _movingShadowProgram = ShaderProgram.ForMeshes(gl, "MovingShadow");
    private readonly uint _uniforms = gl.GenBuffer();
    private readonly MeshStore _meshes = new(gl);
    private readonly ShadowAtlas _stillShadows = new(gl);
    private readonly MeshBatch _opaque = new(gl);
    private readonly MeshBatch _showingThrough = new(gl);
    private readonly MeshBatch _silhouettes = new(gl);
    private readonly MeshBatch _water = new(gl);
    private readonly MeshBatch _movingShadows = new(gl);
    private readonly MeshBatch _transparent = new(gl);
    private readonly MeshBatch _additive = new(gl);
    private readonly RibbonBatch _ribbons = new(gl);
    private Frustum _view;
    private Vector3 _eye;

    public void Draw(RenderScene scene, Camera camera, RenderTarget target)
    {
        var (sun, viewProjection) = (scene.Sunlight, camera.ViewProjection);
        (_eye, _view) = (camera.Transform.Position, camera.CullingFrustum);
        // Must come before Submit, because the Add methods hand casters to the atlas and test
        // against the window set here. They also read _eye and _view.
        _stillShadows.Begin(FocusOf(camera), sun.ToSun);
        scene.Submit(this);

        // The clock starts again after 3600 seconds, so that it keeps fine steps as a float.
        var frame = new FrameUniforms(
            viewProjection,
            new(_eye, (float)(Time.Elapsed % 3600)),
            new(sun.ToSun, 0),
            sun.Color,
            sun.Shade,
            _stillShadows.Window
        );
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, _uniforms);
        gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in frame), GLEnum.StreamDraw);
        // OpenGL takes counter-clockwise faces as the front by default, so without this culling
        // would remove the wrong side.
        gl.FrontFace(FrontFaceDirection.CW);
        // Needs the casters that Submit gathered, and comes before target.Bind because baking
        // binds framebuffers and viewports of its own.
        _stillShadows.Bake(new Frustum(viewProjection));

        target.Bind();
        gl.BindTexture(GLEnum.Texture2D, _stillShadows.Texture);
        DrawSolids(camera.Background);
        DrawSilhouettes();
        DrawMovingShadows();
        DrawSeeThrough();
        _meshes.EndFrame();
    }

    public void Add(in MeshDraw draw)
    {
        // Only opaque materials cast shadows. A mesh that casts one goes on even when it is out of
        // view itself, since its shadow may still fall into view.
        var shadow = draw.Material.Blending == Blending.Opaque ? draw.Shadow : Shadow.None;
        if (shadow == Shadow.None && !_view.Intersects(draw.Mesh.Bounds.Transformed(draw.Placement)))
            return;
        var instance = MeshInstance.Of(draw);
        // Uploads the mesh on first use and marks it as used in this frame. Sections are then
        // culled one by one, so a large mesh may be drawn in part.
        foreach (var section in _meshes.SectionsOf(draw.Mesh))
        {
            var bounds = section.Bounds.Transformed(draw.Placement);
            if (_view.Intersects(bounds))
                AddVisible(section, instance, bounds, draw.Material);
            // Still casters are added even when their shadow is out of view, because a tile's
            // fingerprint would otherwise change as the camera turns. Moving ones are drawn
            // afresh, so only shadows in view matter.
            if (shadow == Shadow.Still && bounds.Max.Y > GroundLevel)
                _stillShadows.Add(section, instance, bounds);
            else if (shadow == Shadow.Moving && _view.Intersects(_stillShadows.ShadowOf(bounds)))
                _movingShadows.Add(section, instance);
        }
    }

    public void Add(ReadOnlySpan<RibbonPoint> ribbon, Material material, bool liesLevel)
    {
        // A single point has no direction to build a strip along.
        if (ribbon.Length > 1)
            _ribbons.Add(ribbon, material, liesLevel ? null : _eye);
    }

    private void AddVisible(MeshSection section, in MeshInstance instance, in Bounds bounds, Material material)
    {
        var isGround = bounds.Max.Y <= GroundLevel;
        // Height in steps of 1/200, for sorting ground. Opaque ground with its top at 0.1 gets
        // layer 1000 - 20 = 980 and at 0.05 gets 990, both after the 0 of everything else.
        // See-through ground at 0.1 gets -99,980, which precedes anything nearer than about 12,500
        // units; something 10 units away gets -80 and something 5 away -40.
        var height = (int)(bounds.Max.Y * 200);
        // Tested first, so water goes to its own program whatever its blending.
        if (material.Shading == Shading.Water)
            _water.Add(section, instance);
        else if (material.Blending == Blending.Additive)
            _additive.Add(section, instance);
        else if (material is { Blending: Blending.Opaque, ShowsThrough: true })
        {
            // Added twice: once to be drawn as it is, and once in the flat colours used where it
            // is hidden.
            _showingThrough.Add(section, instance);
            _silhouettes.Add(section, instance with { Tint = SilhouetteTint, Overlay = SilhouetteWash });
        }
        else if (material.Blending == Blending.Opaque) // The ground goes last, top first: hidden pixels are not shaded.
            _opaque.Add(section, instance, isGround ? 1000 - height : 0);
        else // The ground goes first, bottom first; then the rest from far to near.
            _transparent.Add(
                section,
                instance,
                isGround ? height - 100_000 : -(int)(Vector3.Distance(_eye, bounds.Center) * 8)
            );
    }

    private void DrawSolids(Color background)
    {
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        _surfaceProgram.Use();
        _opaque.Flush();
        // Whatever shows through comes after the rest, and marks where it is seen itself.
        gl.Enable(EnableCap.StencilTest);
        // Writes 1 where a fragment passes the depth test and leaves the stencil alone where it
        // fails.
        gl.StencilFunc(GLEnum.Always, 1, 0xff);
        gl.StencilOp(GLEnum.Keep, GLEnum.Keep, GLEnum.Replace);
        _showingThrough.Flush();
        gl.Disable(EnableCap.StencilTest);
        _waterProgram.Use();
        _water.Flush();
    }

    /// <summary>
    /// Draws again what shows through, only where something nearer hides it and none of its own nearer parts is seen
    /// there, so that it never veils itself.
    /// </summary>
    private void DrawSilhouettes()
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(GLEnum.Equal, 0, 0xff);
        gl.StencilOp(GLEnum.Keep, GLEnum.Keep, GLEnum.Keep);
        // Turns the depth test round, so that only fragments behind what is already drawn pass.
        // Depth writes are off, or the hidden surface would replace the nearer depth.
        gl.DepthFunc(DepthFunction.Greater);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.SetBlending(Blending.Transparent);
        _surfaceProgram.Use();
        _silhouettes.Flush();
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Less);
        gl.Disable(EnableCap.StencilTest);
        // Removes the marks, because DrawMovingShadows counts from 0 in the same stencil.
        gl.Clear(ClearBufferMask.StencilBufferBit);
    }

    private void DrawMovingShadows()
    {
        // Depth writes and blending stay in this state through DrawSeeThrough, which restores both
        // at its end.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        // Multiplies what is there by the shader's colour: 0.6 over 0.5 leaves 0.3.
        gl.BlendFunc(GLEnum.DstColor, GLEnum.Zero);
        // The stencil lets each pixel be darkened once, however many limbs lie over it.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(GLEnum.Equal, 0, 0xff);
        gl.StencilOp(GLEnum.Keep, GLEnum.Keep, GLEnum.Incr);
        _movingShadowProgram.Use();
        _movingShadows.Flush();
        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawSeeThrough()
    {
        // Solids still hide these surfaces, but with depth writes off they do not hide each other,
        // so the transparent batch depends on its order from far to near.
        _surfaceProgram.Use();
        gl.SetBlending(Blending.Transparent);
        _transparent.Flush();
        gl.SetBlending(Blending.Additive);
        _additive.Flush();
        // A ribbon's winding depends on its direction and on the eye, so culling could remove it.
        gl.Disable(EnableCap.CullFace);
        _ribbons.Flush();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        // Clearing obeys the depth mask, so without this the next frame could not clear its depth.
        gl.DepthMask(true);
    }

    /// <summary>Where the middle of the view meets the ground.</summary>
    private Vector3 FocusOf(Camera camera)
    {
        var forward = camera.Transform.Forward;
        // From a height of 10 with forward.Y at -0.5 the ground is 20 away; at -0.1 it would be
        // 100, which is cut to 70. A level or rising view takes 70 at once.
        return _eye + forward * (forward.Y < 0 ? MathF.Min(_eye.Y / -forward.Y, FarthestFocus) : FarthestFocus);
    }
}
