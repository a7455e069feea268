using Content.Models;

namespace Content.Islands;

/// <summary>
/// An island being laid out, in (x, z). Whatever is put on it is seen, stops the robot and is walked around by humans,
/// all from the one call.
/// </summary>
public sealed class Landscape(Shore shore, Climate climate)
{
    /// <summary>The robot's radius, so that it fits wherever the navigation mesh leads.</summary>
    private const float Clearance = 1.2f;

    private readonly List<Mesh> _ground = [];
    private readonly List<Mesh> _paint = [];
    private readonly List<Mesh> _scenery = [];
    private readonly List<Mesh> _details = [];
    private readonly List<Footprint> _solids = [];
    private readonly List<Footprint> _clearings = [];
    private readonly List<Footprint> _paving = [];
    private readonly List<Func<ISceneNode>> _props = [];

    public Shore Shore => shore;

    public void Ground(Mesh mesh) => _ground.Add(mesh);

    /// <summary>Lays a flat mesh on the ground. A higher layer, up to 6, covers a lower one.</summary>
    public void Paint(Mesh mesh, int layer) => _paint.Add(mesh.At(0, 0.01f * layer, 0));

    /// <summary>Adds a mesh that is already in its place and stops nobody.</summary>
    public void Add(Mesh mesh) => (mesh.Bounds.Max.Y > 0.7f ? _scenery : _details).Add(mesh);

    public void Block(Footprint solid) => _solids.Add(solid);

    public void Put(Piece piece, float x, float z, float yaw = 0, float scale = 1) =>
        Put(piece, new Vector2(x, z), yaw, scale);

    public void Put(Piece piece, Vector2 at, float yaw = 0, float scale = 1)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, yaw, 0));
        Add(piece.Mesh.Transformed(Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(at.x0y())));
        _solids.AddRange(piece.Solids.Select(solid => solid.Placed(at, yaw, scale)));
    }

    /// <summary>Adds something that moves or breaks, and so is built anew for every visit.</summary>
    public void Prop(Func<ISceneNode> build) => _props.Add(build);

    /// <summary>Nothing solid will be sown here.</summary>
    public void KeepClear(Vector2 center, float radius) => _clearings.Add(Footprint.Circle(center, radius));

    /// <summary>Nothing at all will be sown here.</summary>
    public void KeepBare(Footprint area) => _paving.Add(area);

    public bool HasRoom(Vector2 point, float radius, bool forSolid) =>
        !Touches(_paving, point, radius)
        && !Touches(_solids, point, radius)
        && !(forSolid && Touches(_clearings, point, radius))
        && shore.IsInland(point, 1.6f);

    public Terrain Finish()
    {
        var baker = new NavigationBaker(Clearance).Land(shore.Edge);
        _solids.ForEach(solid => solid.Block(baker));
        return new Terrain(
            [
                new("Scenery", Mesh.Combine(_scenery), new Material(), Shadow.Still),
                new("Details", Mesh.Combine(_details), new Material()),
                new("Paths", Mesh.Combine([.. _paint, shore.Beach(climate.Sand)]), new Material { Dapple = 0.4f }),
                new("Ground", Mesh.Combine(_ground), new Material { Dapple = 1 }),
                new("Sea", shore.Water(climate.Shallows, climate.Deep), Sea.Material),
            ],
            _solids,
            [.. shore.Cliffs()],
            _props,
            baker.Bake(),
            climate.Sunlight
        );
    }

    private static bool Touches(List<Footprint> areas, Vector2 point, float radius) =>
        areas.Exists(area => area.IsWithin(radius, point));
}
