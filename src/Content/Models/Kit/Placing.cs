namespace Content.Models;

/// <summary>Moves, turns and repeats meshes. Each call makes a new mesh; <c>+</c> joins two.</summary>
public static class Placing
{
    extension(Mesh mesh)
    {
        public Mesh At(float x, float y, float z) => mesh.At(new Vector3(x, y, z));

        public Mesh At(Vector3 offset) => mesh.Select(vertex => vertex with { Position = vertex.Position + offset });

        /// <summary>Turned about the origin by Euler angles in degrees.</summary>
        public Mesh Turned(float x, float y, float z) => mesh.Turned(Quaternion.Euler(x, y, z));

        public Mesh Turned(Quaternion turn) => mesh.Transformed(Matrix4x4.CreateFromQuaternion(turn));

        public Mesh Scaled(float scale) => mesh.Scaled(scale, scale, scale);

        public Mesh Scaled(float x, float y, float z) => mesh.Transformed(Matrix4x4.CreateScale(x, y, z));

        /// <summary>The mesh and its mirror image across x: both arms, both wheels.</summary>
        public Mesh Mirrored() => mesh + mesh.Scaled(-1, 1, 1);

        /// <summary>Copies spread evenly about the y axis.</summary>
        public Mesh Around(int count) =>
            Mesh.Combine(Enumerable.Range(0, count).Select(i => mesh.Turned(0, 360f * i / count, 0)));

        /// <summary>Copies a step apart, centred on where the mesh is.</summary>
        public Mesh Row(int count, float x, float y, float z) =>
            Mesh.Combine(
                Enumerable.Range(0, count).Select(i => mesh.At(new Vector3(x, y, z) * (i - (count - 1) / 2f)))
            );

        /// <summary>Seen from within instead of from without: the inside of a bowl.</summary>
        public Mesh InsideOut() => Rewound(mesh.Select(vertex => vertex with { Normal = -vertex.Normal }));

        /// <summary>Seen from both sides: a flag, a leaf.</summary>
        public Mesh TwoSided() => mesh + mesh.InsideOut();

        /// <summary>Only the triangles whose middles pass a test.</summary>
        public Mesh Where(Func<Vector3, bool> keep)
        {
            var builder = new MeshBuilder();
            foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
            {
                if (keep((corners[0].Position + corners[1].Position + corners[2].Position) / 3))
                    builder.Triangle(corners[0], corners[1], corners[2]);
            }
            return builder.Build();
        }

        public Mesh Transformed(Matrix4x4 matrix)
        {
            var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
            var moved = mesh.Select(vertex =>
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, matrix),
                    Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
                }
            );
            return matrix.GetDeterminant() < 0 ? Rewound(moved) : moved;
        }
    }

    private static Mesh Rewound(Mesh mesh)
    {
        var indices = mesh.Indices.ToArray();
        Array.Reverse(indices);
        return new Mesh(mesh.Vertices.ToArray(), indices);
    }
}
