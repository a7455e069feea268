/*
 * Times the bake of a 200 by 200 square, with the baker filled anew in each call so that no bake
 * builds on an earlier one.
 */
using BenchmarkDotNet.Attributes;

namespace Benchmarks;

/// <summary>Baking the ground of an island: a field of posts and blocks, cut in two by a wall with a gate's door.</summary>
public class NavigationBenchmarks
{
    private const float Side = 200;

    [Params(0, 1)]
    public int Doors { get; set; }

    [Benchmark]
    public NavigationMesh Bake()
    {
        var baker = new NavigationBaker().Land(At(0, 0), At(Side, 0), At(Side, Side), At(0, Side));
        for (var row = 0; row < 18; row++)
        {
            for (var column = 0; column < 18; column++)
            {
                // The shifts keep the solids off a plain grid: row 1, column 2 stands at x = 10 +
                // 20 + 3 = 33 and z = 10 + 10 + 2 = 22.
                var (x, z) = (10 + column * 10 + row % 2 * 3, 10 + row * 10 + column % 3);
                if (row == 9)
                    continue;
                if ((row + column) % 2 == 0)
                    baker.Post(At(x, z), 1.2f);
                else
                    baker.Block(At(x, z), At(x + 3, z), At(x + 3, z + 2), At(x, z + 2));
            }
        }
        // Both walls run 5 past the land's edge and leave x 97 to 103 open, which the door takes
        // up when Doors is 1.
        baker.Wall(0.6f, At(-5, 95), At(97, 95)).Wall(0.6f, At(103, 95), At(Side + 5, 95));
        if (Doors > 0)
            baker.Door(At(97, 95), At(103, 95));
        return baker.Bake();
    }

    private static Vector2 At(float x, float z) => new(x, z);
}
