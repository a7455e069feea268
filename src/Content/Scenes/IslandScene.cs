/*
 * Wraps an island's own contents in what the islands share: Platform as the parent scene, the
 * installers, a start point that the island's installer is handed, and a controller, which is
 * added after the contents.
 */
using Content.Islands;

namespace Content;

/// <summary>What every island has, around what is its own.</summary>
public static class IslandScene
{
    public static SceneObject Build(RootConfig config, params IEnumerable<ISceneNode> contents)
    {
        var start = new SceneObject("Start Point").At(Places.Start.x0y());
        return new SceneObject("Island")
            .With(
                new SceneContext { ParentScene = config.Scenes.Platform },
                new IslandSceneInstaller { HeroStartPoint = start.Transform },
                new HudInstaller { Scene = EInstallerScene.Island }
            )
            .Holding(start)
            .Holding(contents)
            .Holding(new SceneObject("Island Controller").With(new IslandController()));
    }
}
