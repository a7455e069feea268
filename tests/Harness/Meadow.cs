/*
 * Launches the full game on a square island built in code, the only one its tuning lists. Start
 * registers the scene while Headless launches, then moves the robot to the middle. The ground is
 * baked once and shared between starts.
 */
using Content;
using Content.Humans;
using Content.Models;

namespace Harness;

/// <summary>The real game on a square, walled island that holds nothing but the humans that a test asks for.</summary>
public static class Meadow
{
    public const float HalfSide = 100;

    private const string Name = "Meadow";

    private static readonly Vector2[] Coast =
    [
        new(-HalfSide, -HalfSide),
        new(HalfSide, -HalfSide),
        new(HalfSide, HalfSide),
        new(-HalfSide, HalfSide),
    ];

    /// <summary>
    /// Must stay below Coast: static fields initialise in textual order, so the bake would
    /// otherwise get null.
    /// </summary>
    private static readonly NavigationMesh Ground = new NavigationBaker().Land(Coast).Bake();

    public static Headless Start(params Haunt[] haunts) => Start(null, haunts);

    /// <summary>Starts after the tutorial, with the robot in the middle.</summary>
    public static Headless Start(Action<GameProfile>? save, params Haunt[] haunts)
    {
        // The delegates run in order, so save can override the tutorial's changes; null adds
        // nothing.
        var game = Headless.Start(Saves.AfterTutorial() + save, config =>
        {
            // Registered in the callback because it supplies the loaded config; it runs again on
            // each restart.
            Scenes.Register(Name, () => Build(config, haunts));
            return config with { ScenesNormal = config.ScenesNormal with { Islands = [new(Name)] } };
        });
        return game.PutRobotAt(Vector3.Zero);
    }

    extension(Headless game)
    {
        public HumanSpawnObject Spawner(EHuman kind) => game.Find<SpawnersInstaller>()[kind];

        public Headless PutRobotAt(Vector3 position)
        {
            game.Get<IHeroFacade>().Transform.Object.FindInParents<RigidBody>()!.Position = position;
            return game;
        }
    }

    private static SceneObject Build(RootConfig config, Haunt[] haunts) =>
        IslandScene.Build(
            config,
            Sweeps.Patch(Color.Hex(0x8ad654), Coast).ToObject("Grass").With(new NavigationGround(Ground)),
            new SceneObject("Cliffs").Holding(Enumerable.Range(0, 4).Select(side => Cliff(90 * side))),
            Haunt.Spawners(haunts)
        );

    /// <summary>
    /// The collider's centre is offset, so yaw swings it round the island's middle; it spans 100 to
    /// 102 outwards, its inner face on the coast.
    /// </summary>
    private static SceneObject Cliff(float yaw) =>
        new SceneObject("Cliff")
            .OnLayer(Layers.CliffWall)
            .Turned(0, yaw, 0)
            .With(new BoxCollider { Center = new(0, 0, HalfSide + 1), Size = new(2 * HalfSide, 8, 2) });
}
