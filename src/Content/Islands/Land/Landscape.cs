using Content.Humans;
using Content.Models;

namespace Content.Islands;

/// <summary>
/// An island being laid out, in (x, z). Whatever is put on it is seen, stops the robot and is walked around by humans,
/// all from the one call.
/// </summary>
public sealed class Landscape(Shore shore, Climate climate, IEnumerable<Haunt> haunts)
{
    /// <summary>The robot's radius, so that it fits wherever the navigation mesh leads.</summary>
    private const float Clearance = 1.2f;

    /// <summary>How far out to sea there is still scenery.</summary>
    private const float Surf = 6;

    private readonly List<Mesh> _ground = [];
    private readonly List<Mesh> _paint = [];
    private readonly List<Mesh> _scenery = [];
    private readonly List<Mesh> _details = [];
    private readonly List<Footprint> _solids = [];
    private readonly List<Gaps.Join> _joins = [];
    private readonly List<(Vector2 From, Vector2 To)> _doors = [];
    private readonly Claims _claims = new(haunts.Select(haunt => Footprint.Circle(haunt.Center, 0.8f * haunt.Radius)));
    private readonly List<Func<ISceneNode>> _props = [];

    public Shore Shore => shore;

    /// <summary>The stretch of z that is being laid out, and that sowing keeps to.</summary>
    public (float South, float North) Region { get; private set; } = (0, shore.Turf.Min(point => point.Y) - Surf);

    /// <summary>Turfs the next region, from where the last one ended.</summary>
    public void BeginRegion(Color turf, float? north = null)
    {
        Region = (Region.North, north ?? shore.Turf.Max(point => point.Y) + Surf);
        _ground.Add(shore.Ground(turf, Region.South, Region.North));
    }

    /// <summary>Lays a flat mesh on the ground. A higher layer, up to 6, covers a lower one.</summary>
    public void Paint(Mesh mesh, int layer) => _paint.Add(mesh.At(0, 0.01f * layer, 0));

    /// <summary>Adds a mesh that is already in its place and stops nobody.</summary>
    public void Add(Mesh mesh) => (mesh.Bounds.Max.Y > 0.7f ? _scenery : _details).Add(mesh);

    public void Block(Footprint solid)
    {
        _solids.Add(solid);
        KeepBare(solid);
    }

    /// <summary>Lays a line across a gap between solids, where a gate may keep humans on their own side.</summary>
    public void Door((Vector2 From, Vector2 To) line) => _doors.Add(line);

    public void Put(Piece piece, float x, float z, float yaw = 0, float scale = 1) =>
        Put(piece, new Vector2(x, z), yaw, scale);

    /// <summary>Stands a piece where it is meant to be seen: nothing tall will be sown between it and the camera.</summary>
    public void Put(Piece piece, Vector2 at, float yaw = 0, float scale = 1)
    {
        Plant(piece, at, yaw, scale);
        if (piece.Solids is not [])
            KeepClear(at - Vector2.UnitY * (piece.Spread + 1), piece.Spread + 0.5f);
    }

    public void Plant(Piece piece, Vector2 at, float yaw, float scale)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, yaw, 0));
        Add(piece.Mesh.Transformed(Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(at.x0y())));
        foreach (var solid in piece.Solids)
            Block(solid.Placed(at, yaw, scale));
    }

    /// <summary>Adds something that moves or breaks, and so is built anew for every visit.</summary>
    public void Prop(Func<ISceneNode> build) => _props.Add(build);

    public void KeepClear(Vector2 center, float radius) =>
        _claims.Add(Footprint.Circle(center, radius), Claim.Clearing);

    public void KeepUnplanted(Footprint area) => _claims.Add(area, Claim.Unplanted);

    public void KeepBare(Footprint area) => _claims.Add(area, Claim.Bare);

    public bool IsClaimed(Vector2 point, float radius, Claim ignored) => _claims.Touch(point, radius, ignored);

    public bool HasRoom(Vector2 point, float radius, Claim ignored) =>
        !IsClaimed(point, radius, ignored) && shore.IsInland(point, MathF.Max(radius, 1.6f));

    public Terrain Finish()
    {
        // The solids are joined for the bake while the joins between them are worked out, which need nothing of it.
        var baker = new NavigationBaker(Clearance).Land(shore.Edge);
        _solids.ForEach(solid => solid.Block(baker));
        _doors.ForEach(door => baker.Door(door.From, door.To));
        baker.Settle();
        var cliffs = shore.Cliffs().ToList();
        _joins.AddRange(Gaps.Joins([.. _solids, .. cliffs], _doors));
        // A join's solids lie in its pocket and in the pair that it joins, so the pocket stands for them; one that
        // lies within the clearance of the pair is shut already.
        foreach (var join in _joins.Where(join => !join.IsWithin(Clearance)))
            baker.Block(join.Pocket);
        baker.Settle();
        return new Terrain(
            [
                new("Scenery", Mesh.Combine(_scenery), new Material(), Shadow.Still),
                new("Details", Mesh.Combine(_details), new Material()),
                new("Paths", Mesh.Combine([.. _paint, shore.Beach(climate.Sand)]), new Material { Dapple = 0.4f }),
                new("Ground", Mesh.Combine(_ground), new Material { Dapple = 1 }),
                new("Sea", shore.Water(climate.Shallows, climate.Deep), Sea.Material),
            ],
            [.. _solids, .. _joins.SelectMany(join => join.Solids)],
            cliffs,
            _props,
            baker.Bake(),
            climate.Sunlight
        );
    }
}
