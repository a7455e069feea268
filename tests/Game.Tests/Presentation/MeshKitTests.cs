/*
 * Checks that the mesh builders make closed solids that face outwards. Solids pairs each sample
 * mesh with the volume known from geometry, and the theory takes its rows from the table's keys.
 * For each one the volume is summed up from the triangles and compared, so a new shape needs just
 * a new entry.
 */
using Content.Models;

namespace Game.Tests;

public sealed class MeshKitTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// An L of area 2 + 1 = 3, which at depth 2 gives the volume of 6 used below.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Static fields are set in the order they are written, so Paint and Ell must stay above this
    /// table. The capsule's 3 is its whole length: a cylinder of length 1 (3.14) and two half balls
    /// (4.19) make 7.33. Mirroring keeps the first box, hence 2.
    /// </summary>
    private static readonly Dictionary<string, (Mesh Mesh, float Volume)> Solids = new()
    {
        ["box"] = (Blocks.Box(1, 2, 3, Paint), 6),
        ["bevelled box"] = (Blocks.BevelledBox(1, 2, 3, Paint, 0.02f), 6),
        ["pyramid"] = (Blocks.Taper(2, 3, 0, 0, 1, Paint), 2),
        ["roof"] = (Blocks.Roof(2, 1, 3, Paint), 3),
        ["ball"] = (Rounds.Ball(1, Paint, 48), 4.19f),
        ["cone"] = (Rounds.Cone(1, 3, Paint, 48), 3.14f),
        ["capsule"] = (Rounds.Capsule(1, 3, Paint, 48), 7.33f),
        ["torus"] = (Rounds.Torus(2, 0.5f, Paint, 48, 32), 9.87f),
        ["prism"] = (Sweeps.Prism(2, Paint, Ell), 6),
        ["extrusion of a reversed outline"] = (Sweeps.Extrusion(2, Paint, [.. Ell.Reverse()]), 6),
        ["tube"] = (Sweeps.Tube(1, Paint, 48, new Vector3(0, 1, 0), new Vector3(0, 1, 1), new Vector3(0, 1, 2)), 6.28f),
        ["mirrored and smoothed"] = (Blocks.Box(1, 1, 1, Paint).At(2, 0, 0).Mirrored().Smooth(100), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>A hole or a face turned inwards changes the volume, wherever the solid is moved to.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = Solids[name].Mesh.Turned(20, 30, 40).At(3, 4, 5);

        var volume = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            var facing = Vector3.Cross(b - a, c - a);
            // Each triangle spans a tetrahedron with the origin, whose volume is positive if the
            // triangle faces away from it and negative if it faces towards it. In a closed solid
            // the parts outside cancel out.
            volume += Vector3.Dot(a, facing) / 6;
            // The stored normals must agree with the winding; a triangle without area fails too.
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
        }
        // Two percent allows for flat facets on round shapes and for the bevel; for a volume of 6
        // that is 0.12.
        Assert.Equal(Solids[name].Volume, volume, Solids[name].Volume * 0.02f);
    }
}
