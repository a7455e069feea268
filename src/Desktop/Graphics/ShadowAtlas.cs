/*
 * Keeps a grid of shadow tiles around the camera's focus and redraws only those whose contents
 * changed. In each frame Begin places the window and the projection along the sun, Add collects
 * casters and sums their fingerprints into _wanted, and Bake compares these with _baked for the
 * tiles in view. BakeTile draws the casters into _sharp, filters that into _soft and copies the
 * result to the tile's slot. The calls must come in this order, since Add and Bake rely on what
 * came before.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>
/// The soft shadows of still things, baked into square tiles of ground around where the camera looks. A tile is baked
/// when it comes into view and again when its casters change, so a still scene costs nothing and an opened gate
/// leaves no shadow behind. The atlas wraps around, each new tile taking the place of one far behind.
/// </summary>
internal sealed class ShadowAtlas(GL gl)
{
    private const int Tiles = 16;
    private const int TilePixels = 96;
    private const float TileWidth = 8;
    /// <summary>
    /// Extra ground drawn around a tile. Add widens shadows by as much, so that a caster just
    /// outside a tile still counts towards it.
    /// </summary>
    private const float Margin = 0.25f;
    private const float TallestReceiver = 6;

    private readonly RenderTarget _atlas = new RenderTarget(
        gl,
        new(Tiles * TilePixels, Tiles * TilePixels)
    ).Repeating();
    private readonly RenderTarget _sharp = new(gl, new(2 * TilePixels, 2 * TilePixels));
    private readonly RenderTarget _soft = new(gl, new(TilePixels, TilePixels));
    private readonly ShaderProgram _casterProgram = ShaderProgram.ForMeshes(gl, "Caster");
    private readonly ShaderProgram _tileProgram = ShaderProgram.Covering(gl, "ShadowTile");
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly MeshBatch _batch = new(gl);
    private readonly List<Caster> _casters = [];
    private readonly int[] _wanted = new int[Tiles * Tiles];
    /// <summary>
    /// What each slot of the atlas holds now, kept between frames, whereas _wanted is refilled by
    /// Begin.
    /// </summary>
    private readonly int[] _baked = new int[Tiles * Tiles];
    private Matrix4x4 _ontoGround;
    private TileRange _window;

    public uint Texture => _atlas.Texture;

    /// <summary>The shaders' <c>shadowWindow</c>.</summary>
    public Vector4 Window =>
        new(
            new Vector2(_window.Left + Tiles / 2, _window.Near + Tiles / 2) * TileWidth,
            Tiles * TileWidth / 2 - Margin,
            Tiles * TileWidth
        );

    public void Begin(Vector3 focus, Vector3 toSun)
    {
        // A focus at x = 20 lies in tile 2, so the window runs from -6 to 9. That is exactly 16
        // tiles, so no two of them share a slot.
        var (left, near) = (TileOf(focus.X) - Tiles / 2, TileOf(focus.Z) - Tiles / 2);
        _window = new TileRange(left, near, left + Tiles - 1, near + Tiles - 1);
        // Slides a point along the sunlight down to height 0, so toSun.Y must not be 0. With toSun
        // at (1, 2, 0), a point 4 units up moves by -2 in x.
        _ontoGround = Matrix4x4.Identity with { M21 = -toSun.X / toSun.Y, M22 = 0, M23 = -toSun.Z / toSun.Y };
        _casters.Clear();
        // Starting from the sun's hash changes the fingerprints when the sun moves, so the tiles
        // are baked anew.
        Array.Fill(_wanted, toSun.GetHashCode());
    }

    /// <summary>The box on the ground that holds the shadow of a box.</summary>
    public Bounds ShadowOf(in Bounds bounds) => bounds.Transformed(_ontoGround);

    public void Add(MeshSection section, in MeshInstance instance, in Bounds bounds)
    {
        var (min, max) = ShadowOf(bounds);
        var tiles = new TileRange(
            Math.Max(TileOf(min.X - Margin), _window.Left),
            Math.Max(TileOf(min.Z - Margin), _window.Near),
            Math.Min(TileOf(max.X + Margin), _window.Right),
            Math.Min(TileOf(max.Z + Margin), _window.Far)
        );
        if (tiles.Left > tiles.Right || tiles.Near > tiles.Far)
            return;
        _casters.Add(new Caster(section, instance, tiles));
        // X, Y and Z hold the placement, so a moved or revised caster changes the sum. The tint is
        // left out, and changing it alone bakes nothing.
        var fingerprint = HashCode.Combine(section.Id, section.Mesh.Revision, instance.X, instance.Y, instance.Z);
        // A sum does not depend on the order in which casters arrive, so a mere reordering bakes
        // nothing.
        for (var z = tiles.Near; z <= tiles.Far; z++)
        for (var x = tiles.Left; x <= tiles.Right; x++)
            _wanted[SlotOf(x, z)] += fingerprint;
    }

    /// <summary>Brings the tiles that are in view up to date.</summary>
    public void Bake(in Frustum view)
    {
        var towardsSun = new Vector3(-_ontoGround.M21, 1, -_ontoGround.M23) * TallestReceiver;
        for (var z = _window.Near; z <= _window.Far; z++)
        for (var x = _window.Left; x <= _window.Right; x++)
        {
            // Tiles 16 apart share a slot. Without x and z here, a caster lying over both would
            // give them the same fingerprint, and one would show the other's picture.
            var fingerprint = HashCode.Combine(_wanted[SlotOf(x, z)], x, z);
            if (_baked[SlotOf(x, z)] == fingerprint)
                continue;
            var ground = new Bounds(new Vector3(x, -0.2f, z) * TileWidth, new Vector3(x + 1, 0, z + 1) * TileWidth);
            // The box is stretched towards the sun to take in receivers up to TallestReceiver
            // high. A tile skipped here keeps its old fingerprint, so it is still baked once it
            // comes into view.
            if (!view.Intersects(ground.Including(ground.Min + towardsSun).Including(ground.Max + towardsSun)))
                continue;
            _baked[SlotOf(x, z)] = fingerprint;
            BakeTile(x, z);
        }
    }

    private void BakeTile(int x, int z)
    {
        var tile = new Vector4(new Vector2(x + 0.5f, z + 0.5f) * TileWidth, TileWidth / 2 + Margin, TileWidth / 2);
        foreach (ref var caster in CollectionsMarshal.AsSpan(_casters))
        {
            if (caster.Tiles.Holds(x, z))
                _batch.Add(caster.Section, caster.Instance);
        }
        _sharp.Bind();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.Blend);
        // Overlapping casters keep the larger value instead of adding up. The equation is put back
        // below, since later blending relies on addition.
        gl.BlendEquation(GLEnum.Max);
        gl.Enable(EnableCap.CullFace);
        _casterProgram.Use().Set("tile", tile);
        _batch.Flush();
        gl.Disable(EnableCap.CullFace);
        gl.BlendEquation(GLEnum.FuncAdd);
        gl.Disable(EnableCap.Blend);

        _soft.Bind();
        gl.BindVertexArray(_noVertices);
        _tileProgram.Use().Set("tile", tile).Cover(_sharp.Texture);
        gl.BindTexture(GLEnum.Texture2D, _atlas.Texture);
        // Copies from the bound framebuffer, so _soft must still be bound here.
        gl.CopyTexSubImage2D(
            GLEnum.Texture2D,
            0,
            Wrap(x) * TilePixels,
            Wrap(z) * TilePixels,
            0,
            0,
            TilePixels,
            TilePixels
        );
    }

    private static int TileOf(float coordinate) => Scalar.FloorToInt(coordinate / TileWidth);

    /// <summary>
    /// Holds for negative tiles too, as long as Tiles is a power of two: -6 becomes 10.
    /// </summary>
    private static int Wrap(int tile) => tile & (Tiles - 1);

    private static int SlotOf(int x, int z) => Wrap(z) * Tiles + Wrap(x);

    private readonly record struct Caster(MeshSection Section, MeshInstance Instance, TileRange Tiles);

    private readonly record struct TileRange(int Left, int Near, int Right, int Far)
    {
        public bool Holds(int x, int z) => x >= Left && x <= Right && z >= Near && z <= Far;
    }
}
