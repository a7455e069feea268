using Content.Hero;
using Content.Islands;
using Content.Models;
using static Content.Islands.Paints;

namespace Content;

/// <summary>
/// A patch of village meadow for a developer to try the stick on, with a robot that walks wherever it points. Nothing
/// in the game leads here; loaded by its name, it brings up the project with its tuning alone.
/// </summary>
internal static class TestScene
{
    public const string Name = "TestScene";

    private static readonly Lazy<Terrain> Patch = new(Lay);

    public static SceneObject Build(RootConfig config)
    {
        var joystick = Stick.Build(out var stick);
        return new SceneObject(Name)
            .With(new SceneContextWrap { ParentScene = ProjectScene.Name, ProjectInstallerEnabled = false })
            .Holding(
                new SceneObject("Playground")
                    .With(new TestSceneInstaller())
                    .Holding(Patch.Value.Build(), Walker(config, stick), joystick)
            );
    }

    /// <summary>The robot's legs and hull, slid by the stick at the robot's own pace, with the island's camera in tow.</summary>
    private static SceneObject Walker(RootConfig config, Joystick stick)
    {
        var hull = config.Skins.SkinConfigs[config.Skins.Default].Model!.Build().At(0, RobotHull.Height, 0);
        var view = Quaternion.Euler(CameraTable.IslandPitch, 0, 0);
        var camera = new SceneObject("Camera")
            .At(view * Vector3.Back * CameraTable.IslandDistance)
            .Turned(CameraTable.IslandPitch, 0, 0)
            .With(new Camera { FieldOfView = CameraTable.FieldOfView });
        return new SceneObject("Robot")
            .With(new HeroMover { Speed = config.Hero.DefaultSpeed, Joystick = stick })
            .Holding(Limbs.Legs(config.Hero.HeroMaterial ?? new()), hull, camera);
    }

    private static Terrain Lay()
    {
        var coast = Outlines.Points((-16, -14), (-4, -19), (12, -16), (19, -4), (15, 10), (4, 18), (-10, 16), (-18, 4));
        var land = new Landscape(new Shore(coast), HomeLand.Mild, []);
        land.BeginRegion(Village.Turf);
        land.Road(4.2f, Dirt, Outlines.Points((0, -17), (0, -4), (3, 6), (1, 16)));
        land.KeepClear(Vector2.Zero, 5);
        land.Fringe(Plants.Pine, Plants.Pine, Plants.Oak, Stones.Boulder(Stone));
        land.Sow(4.5f, Plants.Pine, Plants.Birch, Stones.Boulder(Stone));
        land.Meadow(Village.Turf, Hull, Yellow);
        return land.Finish();
    }
}
