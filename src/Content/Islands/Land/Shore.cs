using Content.Models;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;

namespace Content.Islands;

/// <summary>An island's outline: turf, then a beach that can be walked to the water's edge, then the sea.</summary>
public sealed class Shore
{
    private const float BeachWidth = 2.6f;
    public const float SeaLevel = -0.5f;

    private readonly Vector2[] _turf;
    private Geometry _walkable;

    /// <param name="coast">A few points that the edge of the turf flows through.</param>
    public Shore(IReadOnlyList<Vector2> coast)
    {
        _turf = Outlines.Loop(4, coast);
        _walkable = Area(Widened(BeachWidth + 0.3f).Where((_, i) => i % 2 == 0));
    }

    public IReadOnlyList<Vector2> Turf => _turf;

    /// <summary>The edge of all that can be walked on.</summary>
    public Vector2[] Edge => Outline((Polygon)_walkable);

    /// <summary>The outline of the turf, moved out to sea or, by a negative distance, inland.</summary>
    public Vector2[] Widened(float distance) =>
        [.. _turf.Zip(Outlines.Outwards(_turf), (point, outward) => point + outward * distance)];

    /// <summary>Lets the robot walk out over the water, on a pier.</summary>
    public void Extend(params IEnumerable<Vector2> deck) => _walkable = _walkable.Union(Area(deck));

    /// <summary>Whether a point is on the turf, and at least a margin from its edge.</summary>
    public bool IsInland(Vector2 point, float margin)
    {
        var isInside = false;
        for (var (i, a) = (0, _turf[^1]); i < _turf.Length; a = _turf[i++])
        {
            var b = _turf[i];
            if (Vector2.DistanceSquared(point, b) < margin * margin)
                return false;
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                isInside = !isInside;
        }
        return isInside;
    }

    /// <summary>Where a line of z enters the water, on the west and on the east.</summary>
    public (float West, float East) Across(float z)
    {
        var line = new LineString([new Coordinate(-1000, z), new Coordinate(1000, z)]);
        var span = _walkable.Intersection(line).EnvelopeInternal;
        return ((float)span.MinX, (float)span.MaxX);
    }

    /// <summary>The turf between two lines of z.</summary>
    public Mesh Ground(Color color, float south, float north)
    {
        var band = Area(Outlines.Points((-1000, south), (1000, south), (1000, north), (-1000, north)));
        var parts = PolygonExtracter.GetPolygons(Area(_turf).Intersection(band));
        var lip = Sweeps.Skirt(_turf, (0, 0, color.Darker(0.16f)), (0.3f, -0.13f, color.Darker(0.24f)));
        return Mesh.Combine(parts.Select(part => Sweeps.Patch(color, Outline((Polygon)part))))
            + lip.Where(middle => middle.Z >= south && middle.Z < north);
    }

    public Mesh Beach(Color sand) =>
        Sweeps.Skirt(
            _turf,
            (0, -0.12f, sand.Darker(0.05f)),
            (BeachWidth - 0.5f, -0.14f, sand),
            (BeachWidth - 0.5f, -0.14f, sand.Darker(0.07f)),
            (BeachWidth + 1.4f, SeaLevel - 0.2f, sand.Darker(0.16f))
        );

    public Mesh Water(Color shallow, Color deep) =>
        Sea.Around(Widened(BeachWidth + 0.7f), shallow, deep, 4.5f).At(0, SeaLevel, 0);

    /// <summary>Walls just outside the <see cref="Edge"/>.</summary>
    public IEnumerable<Footprint> Cliffs()
    {
        var edge = Edge;
        var seaward = ((Polygon)_walkable).Shell.IsCCW ? 0.5f : -0.5f;
        for (var i = 0; i < edge.Length; i++)
        {
            var (from, to) = (edge[i], edge[(i + 1) % edge.Length]);
            var shift = new Vector2(to.Y - from.Y, from.X - to.X).Normalized * seaward;
            yield return Footprint.Between(from + shift, to + shift, 1);
        }
    }

    private static Geometry Area(IEnumerable<Vector2> outline)
    {
        var ring = outline.Select(point => new Coordinate(point.X, point.Y)).ToList();
        return new Polygon(new LinearRing([.. ring, ring[0]])).Buffer(0);
    }

    private static Vector2[] Outline(Polygon area) =>
        [.. area.Shell.Coordinates.SkipLast(1).Select(point => new Vector2((float)point.X, (float)point.Y))];
}
