namespace Content.Models;

/// <summary>The step from a model to something that stands in a scene.</summary>
public static class MeshObjects
{
    /// <summary>A new object that shows the mesh, known by its renderer.</summary>
    public static MeshRenderer ToObject(
        this Mesh mesh,
        string name,
        Shadow shadow = Shadow.None,
        Material? material = null
    ) =>
        new SceneObject(name).Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Shadow = shadow,
                Materials = [material ?? new()],
            }
        );
}
