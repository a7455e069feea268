/*
 * Assembles the robot's object tree and wires its components to one another. Build makes the legs
 * and the hull first, puts both under a pivot, and then gives the root its components, its effects
 * and a separate health object. Parts that several components refer to, such as the hatch point,
 * the level-up effect and the health, are made once up front and passed around as the same
 * instance.
 */
using Content.Models;

namespace Content.Hero;

/// <summary>Puts the robot together. Its root turns with it, so that the camera can lead where it faces.</summary>
internal static class RobotRig
{
    /// <summary>As wide as the hull, so that the robot stops at a fence instead of sinking into it.</summary>
    private const float BodyRadius = RobotHull.Radius;

    public static RigidBody Build(HeroConfig config, Transform startPoint)
    {
        // Without a configured material, one new material serves legs and hull alike.
        var material = config.HeroMaterial ?? new();
        var legs = Limbs.Legs(material);
        var hull = Hull(material).With(new Posture { Legs = legs.Transform });
        var pivot = new SceneObject("Pivot").Holding(legs, hull);
        var health = new HeroHealth { RespawnPoint = startPoint };
        var levelUp = RobotEffects.LevelUp();
        // The hull's middle is at 2.2 and the hatch 1.24 above it, so this point is at 3.44, level
        // with the real hatch. It hangs from the root and not from the pivot.
        var hatch = new SceneObject("Unload Point").At(0, RobotHull.Height + RobotHull.Deck, 0).Transform;

        // Needs its own statement, because HeroMotionView below takes the robot's transform while
        // the components are still being listed.
        var robot = new SceneObject("Robot") { Tag = Zone.RobotTag, Layer = Layers.Hero };
        return robot
            .With(
                new HeroInstaller(),
                Trunk(BodyRadius),
                new HeroMotionView
                {
                    StartPoint = startPoint,
                    Body = robot.Transform,
                    Legs = legs.Transform,
                },
                new HeroPivotSetter { Pivot = pivot.Transform },
                new HeroCommonFx { NextUpgradeCycleFx = levelUp },
                new HeroFacade
                {
                    UnloadPoint = hatch,
                    CollectItemPos = hatch,
                    MoneyBillboardsAnchor = hatch,
                    MoneyBillboardsSpawnOffset = new Vector3(0, 2.5f, 0),
                    LevelUpFx = levelUp,
                    HeroHealth = health,
                }
            )
            .Holding(pivot, hatch, levelUp, RobotEffects.Reach(), RobotEffects.Nozzle())
            .Holding(new SceneObject("Health").OnLayer(Layers.RobotHealth).With(Trunk(RobotHull.Radius), health))
            .Add(new RigidBody { StaysOnGround = true });

        // An upright capsule around this centre reaches from -1 to 4. Each call makes a new
        // collider, since the body and the health object both need one.
        static CapsuleCollider Trunk(float radius) =>
            new()
            {
                Radius = radius,
                Height = 5,
                Center = Vector3.Up * 1.5f,
            };
    }

    private static SceneObject Hull(Material material)
    {
        // The skin and the CarBuilder must be given this same transform as their driver, so it is
        // made before either.
        var beacon = RobotFittings.Beacon.ToObject("Beacon", material: material).Transform;
        var hold = new SceneObject("Hold").At(0, 0.8f, 0).Transform;
        var modules = new SceneObject("Modules").Transform;
        var skin = new SceneObject("Skin").With(
            new HeroSkin { Driver = beacon },
            new HeroSkinChangeFx
            {
                IncreaseScaleDelta = new(0.25f),
                Swell = new(0.15f, Ease.OutQuad, 0.3f, Ease.OutBack),
            }
        );
        // Created before it is filled, because the tentacles need its transform as well as the
        // hold's.
        var hull = new SceneObject("Hull");
        return hull.At(0, RobotHull.Height, 0)
            .With(new CarBuilder { Driver = beacon, SkinParent = modules })
            .Holding(
                skin,
                beacon,
                modules,
                hold,
                RobotHull.Hatch(material),
                Limbs.Tentacles(hull.Transform, hold, material)
            )
            .Holding(RobotFittings.All(material));
    }
}
