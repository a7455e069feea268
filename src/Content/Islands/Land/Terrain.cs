/*
 * Turns the finished land into a tree of scene objects: each call to Build makes new objects from
 * the same surfaces, solids and navigation mesh, and runs the prop builders again, so that broken
 * props come back whole.
 */
using Content.Models;

namespace Content.Islands;

/// <summary>An island's finished land. It never changes, so it is made once and shared by every visit.</summary>
public sealed record Terrain(
    IReadOnlyList<Terrain.Surface> Surfaces,
    IReadOnlyList<Footprint> Solids,
    IReadOnlyList<Footprint> Cliffs,
    IReadOnlyList<Func<ISceneNode>> Props,
    NavigationMesh Navigation,
    Sunlight Sunlight
)
{
    public sealed record Surface(string Name, Mesh Mesh, Material Material, Shadow Shadow = Shadow.None);

    /// <summary>
    /// Cliffs are put on a layer of their own, which tells them apart from the other solids.
    /// </summary>
    public SceneObject Build() =>
        new SceneObject("Terrain")
            .With(new NavigationGround(Navigation), new Light { Sunlight = Sunlight })
            .Holding(Surfaces.Select(surface => surface.Mesh.ToObject(surface.Name, surface.Shadow, surface.Material)))
            .Holding(
                new SceneObject("Solids").Holding(Solids.Select(solid => solid.ToCollider())),
                new SceneObject("Cliffs").Holding(Cliffs.Select(cliff => cliff.ToCollider().OnLayer(Layers.CliffWall))),
                new SceneObject("Props").Holding(Props.Select(build => build()))
            );
}
