namespace Content.Models;

/// <summary>Paints, shades and roughens meshes. Each call makes a new mesh.</summary>
public static class Finishes
{
    extension(Mesh mesh)
    {
        public Mesh Painted(Color color) => mesh.Painted(_ => color);

        /// <summary>Each vertex coloured by where it is, blending across the faces.</summary>
        public Mesh Painted(Func<Vector3, Color> colorAt) =>
            mesh.Select(vertex => vertex with { Color = colorAt(vertex.Position) });

        /// <summary>Each triangle coloured by where its middle is, with crisp edges: stripes, panels.</summary>
        public Mesh PaintedFaces(Func<Vector3, Color> colorAt) =>
            Refaced(mesh, (vertex, face) => vertex with { Color = colorAt(face.Center) });

        /// <summary>Blends from one colour at the bottom to another at the top.</summary>
        public Mesh Graded(Color bottom, Color top) =>
            mesh.Painted(point => Color.Lerp(bottom, top, HeightShare(mesh, point)));

        /// <summary>Darker towards the bottom, which seats a thing on the ground.</summary>
        public Mesh Grounded(float darkness = 0.2f) =>
            mesh.Select(vertex =>
                vertex with
                {
                    Color = vertex.Color.Darker(darkness * (1 - HeightShare(mesh, vertex.Position))),
                }
            );

        /// <summary>Each face a little lighter or darker than its neighbours: foliage, rock.</summary>
        public Mesh Speckled(float amount = 0.06f, int seed = 0) =>
            Refaced(mesh, (vertex, face) =>
                Scatter.At(face.Center, seed) * amount is var shift && shift > 0
                    ? vertex with
                    {
                        Color = vertex.Color.Lighter(shift),
                    }
                    : vertex with
                    {
                        Color = vertex.Color.Darker(-shift),
                    }
            );

        /// <summary>Shines by itself, in sun or shade: lamps, eyes, screens.</summary>
        public Mesh Glowing(float glow = 1) => mesh.Select(vertex => vertex with { Glow = glow });

        /// <summary>Catches a highlight: plastic, metal, glass.</summary>
        public Mesh Glossy(float gloss = 1) => mesh.Select(vertex => vertex with { Gloss = gloss });

        /// <summary>Faceted: each face takes the light as one.</summary>
        public Mesh Flat() => Refaced(mesh, (vertex, face) => vertex with { Normal = face.Normal });

        /// <summary>Rounded wherever faces meet at less than the crease angle.</summary>
        public Mesh Smooth(float creaseDegrees = 60)
        {
            var faceted = mesh.Flat();
            var normalsAt = faceted
                .Vertices.ToArray()
                .ToLookup(vertex => Cell(vertex.Position), vertex => vertex.Normal);
            return Refaced(faceted, (vertex, _) =>
                vertex with
                {
                    Normal = normalsAt[Cell(vertex.Position)]
                        .Where(normal => Vector3.Angle(normal, vertex.Normal) < creaseDegrees)
                        .Distinct()
                        .Aggregate(Vector3.Zero, Vector3.Add)
                        .Normalized,
                }
            );
        }

        /// <summary>Every point moved, normals unchanged: follow a strong warp with Flat or Smooth.</summary>
        public Mesh Warped(Func<Vector3, Vector3> move) =>
            mesh.Select(vertex => vertex with { Position = move(vertex.Position) });

        /// <summary>Faceted, with every corner nudged by up to the amount: a ball becomes a rock or a bush.</summary>
        public Mesh Roughened(float amount, int seed = 0) =>
            mesh.Warped(p =>
                    p + new Vector3(Scatter.At(p, seed), Scatter.At(p, seed + 101), Scatter.At(p, seed + 202)) * amount
                )
                .Flat();
    }

    private static Vector3 Cell(Vector3 point) => Vector3.Round(point * 997) + Vector3.Zero;

    private static float HeightShare(Mesh mesh, Vector3 point) =>
        Scalar.InverseLerp(mesh.Bounds.Min.Y, mesh.Bounds.Max.Y, point.Y);

    private static Mesh Refaced(Mesh mesh, Func<Vertex, (Vector3 Center, Vector3 Normal), Vertex> change)
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            // Rounding lets the two halves of a flat quad share their vertices.
            var face = ((a.Position + b.Position + c.Position) / 3, Vector3.Round(normal * 512) / 512);
            builder.Triangle(change(a, face), change(b, face), change(c, face));
        }
        return builder.Build();

        Vertex Corner(int i) => mesh.Vertices[mesh.Indices[i]];
    }
}
