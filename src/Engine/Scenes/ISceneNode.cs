namespace Engine;

/// <summary>A scene object or one of its pieces. Scenes are composed from nodes, whichever piece is at hand.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
    Transform Transform { get; }
}
