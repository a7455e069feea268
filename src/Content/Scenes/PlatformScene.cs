/*
 * Assembles what stays with the player between islands, under Main as the parent scene.
 */
using Content.Hero;
using Content.Islands;
using Content.Quests;

namespace Content;

/// <summary>What travels with the player: the robot and the cameras that film it.</summary>
internal static class PlatformScene
{
    public static SceneObject Build(RootConfig config)
    {
        // Start and robot refer to each other: the rig is built from the start's transform, and
        // only then can the start be given the setter that holds the robot. The zone is likewise
        // made early, for the cameras.
        var start = new SceneObject("Start Point").At(Places.Start.x0y());
        var robot = RobotRig.Build(config.Hero, start.Transform);
        var zone = new SceneObject("Buildings Zone").Add(new BuildingsZone());
        return new SceneObject("Platform")
            .With(new SceneContext { ParentScene = config.Scenes.Main }, new PlatformSceneInstaller())
            .Holding(
                zone,
                start.With(new HeroPositionSetter { Rigidbody = robot }),
                robot,
                CameraTable.Build(zone),
                GuideRobot.Build(),
                Compasses.OfBattlePass(),
                DeveloperTools.Switches(config.FeatureFlags, robot)
            );
    }
}
