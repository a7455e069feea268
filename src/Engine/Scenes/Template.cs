namespace Engine;

/// <summary>A recipe for an object tree, known by the piece of it that its users hold.</summary>
public sealed class Template<T>(Func<T> build)
    where T : ISceneNode
{
    /// <summary>A new copy, in no scene yet.</summary>
    public T Build() => build();

    /// <summary>
    /// A new copy under the parent, or in the active scene. One that needs services is made by
    /// <see cref="Injection.Container.Instantiate"/> instead.
    /// </summary>
    public T Instantiate(Transform? parent = null) => Build().Under(parent ?? Scenes.Active);
}
