/*
 * Builds the robot's reach ring, laser sparks, level-up fountain and suction nozzle as scene
 * objects. Each method creates its particle systems or colliders, then passes those same instances
 * to the component that drives them. The ring mesh is made once and shared between the reach
 * marker and the level-up wave.
 */
using Content.Effects;
using Content.Models;

namespace Content.Hero;

/// <summary>The light and particles around the robot.</summary>
internal static class RobotEffects
{
    /// <summary>One unit across: a bright line with a haze that fades inwards.</summary>
    private static Mesh Ring =>
        field ??= (
            Rounds.Ring(0.488f, 0.5f, Color.White with { A = 0.9f }, 64)
            + Rounds
                .Ring(0.43f, 0.488f, Color.White, 64)
                .Painted(p => Color.White with { A = p.Length() > 0.46f ? 0.2f : 0 })
        );

    /// <summary>
    /// The -90 here is undone by the 90 that Reach gives the object, so the ring still lies flat on
    /// the ground. What changes is that it spans the object's own x and y, so those are the axes
    /// that widen it.
    /// </summary>
    private static Mesh UprightRing => field ??= Ring.Turned(-90, 0, 0);

    public static RobotRadius Reach()
    {
        var ring = UprightRing
            .ToObject("Ring", material: Material.Translucent(Color.White))
            .At(0, 0.12f, 0)
            .Turned(90, 0, 0);
        // Fully transparent to begin with, so nothing shows until the tint is changed.
        ring.Tint = Color.White with { A = 0 };
        // The same collider goes on the object and into RobotTrigger, so both refer to one sphere.
        var sphere = new SphereCollider { IsTrigger = true, Center = Vector3.Up };
        return new SceneObject("Reach")
            .OnLayer(Layers.RobotRadius)
            .With(sphere, new RobotTrigger { Collider = sphere })
            .Holding(ring)
            .Add(new RobotRadius { RadiusVisual = ring });
    }

    public static SceneObject Sparks(LineRenderer laser)
    {
        // Has no rate of its own. It loops from the moment it is enabled, and LaserSparks sets the
        // rate in every late update: 32 a second while the laser is on, zero otherwise.
        var sparks = new ParticleSystem
        {
            Mesh = ParticleMeshes.Confetti,
            Loops = true,
            PlaysOnEnable = true,
            Shape = new() { Angle = (10, 100) },
            StartSpeed = (4, 8),
            StartSize = (0.18f, 0.32f),
            StartLifetime = (0.22f, 0.38f),
            StartColor = new(RobotPaint.Brass, Color.White),
            Gravity = 14,
            Spin = (400, 900),
        };
        return new SceneObject("Sparks").With(sparks, new LaserSparks(laser, sparks));
    }

    /// <summary>A fountain of stars and confetti in a ring of light.</summary>
    public static ParticleFX LevelUp()
    {
        // Eight stars burst at once, and 30 a second over half a second add about 15 more. They
        // rise almost straight up from near the rim of a circle of radius 2.2.
        var stars = new ParticleSystem
        {
            Mesh = ParticleMeshes.Star,
            Duration = 0.5f,
            Burst = 8,
            RateOverTime = 30,
            Shape = new()
            {
                Radius = 2.2f,
                RadiusThickness = 0.2f,
                Angle = (0, 10),
            },
            StartSpeed = (7, 13),
            StartSize = (0.5f, 0.9f),
            StartLifetime = (0.6f, 0.9f),
            StartColor = new(RobotPaint.Brass, Color.Hex(0xfff6a8)),
            Drag = 1.5f,
            Spin = (120, 320),
        };
        var confetti = new ParticleSystem
        {
            Mesh = ParticleMeshes.Confetti,
            Duration = 0.1f,
            Burst = 30,
            Shape = new() { Position = Vector3.Up * 3, Angle = (10, 55) },
            StartSpeed = (10, 17),
            StartSize = (0.3f, 0.45f),
            StartLifetime = (1, 1.5f),
            StartColor = new(Palette.Alarm, Palette.Gold, Palette.Info, Palette.Gem),
            Gravity = 14,
            Drag = 2.5f,
            Spin = (300, 700),
        };
        // Rings that stay in place and only grow. The mesh is one unit across, so a start size of
        // 12 makes them 2.4 wide at birth, 9 at two fifths of their life and 12 at the end, by
        // when they have faded out.
        var wave = new ParticleSystem
        {
            Mesh = Ring,
            Duration = 0.3f,
            Burst = 1,
            RateOverTime = 6,
            StartSpeed = 0,
            StartSize = 12,
            StartLifetime = 0.6f,
            StartColor = new(Color.Hex(0xfff07a)),
            SizeOverLifetime = new(new(0, 0.2f), new(0.4f, 0.75f), new(1, 1)),
            ColorOverLifetime = new(Color.White, Color.White, Color.White with { A = 0 }),
            SharedMaterial = Material.Translucent(Color.White),
        };
        return new SceneObject("Level Up")
            .At(0, 0.2f, 0)
            .With(stars, confetti, wave)
            .Add(new ParticleFX { PS = stars });
    }

    /// <summary>The suction under the hull, which is switched off in play.</summary>
    public static HeroNozzleView Nozzle()
    {
        // Three separate systems, because they go to different owners: the cloud to the suction,
        // the specks to the dust, and the wind to the view alone.
        var (cloud, wind, specks) = (Stream(), Stream(), Stream());
        // The base setting. MaxLength and MaxWidth copy it and replace only the values they name,
        // so a change here reaches all three unless it is overridden there.
        var narrow = new SuctionTuning((0.3f, 0.5f), 12, 0, 1, 0.6f, 1, new(new(0, 1), new(1, 0)));
        var suction = new HeroSuctionFx
        {
            CloudParticle = cloud,
            Init = narrow,
            MaxLength = narrow with { StartLifetime = (0.6f, 0.9f), EmissionROT = 24, ShapePositionY = -1 },
            MaxWidth = narrow with { EmissionROT = 30, ShapeScaleX = 2, ShapeRadius = 1.2f },
        };
        var dust = new DustParticles { ParticleSystem = specks };
        return new SceneObject("Nozzle")
            .At(0, 1, 0)
            .With(wind, specks, dust)
            .Holding(new SceneObject("Cloud").With(cloud, suction))
            .Add(
                new HeroNozzleView
                {
                    HeroSuctionFx = suction,
                    DustParticles = dust,
                    CloudParticles = cloud,
                    WindParticles = wind,
                }
            );

        static ParticleSystem Stream() =>
            new()
            {
                Mesh = ParticleMeshes.Puff,
                Loops = true,
                PlaysOnEnable = true,
                StartSize = 0.3f,
                StartLifetime = 0.4f,
            };
    }
}
