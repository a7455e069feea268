/*
 * Sets up the place where the robot unloads: a hopper that breathes at rest and gulps when
 * triggered, with steam and a spray of meat. Frontage supplies the plot, the zone and the basic
 * building, and the view component then gets that same zone along with the animator, particles and
 * materials. The pod under the hopper is laid by CrashSite at the same place and offset.
 */
using Content.Models;
using static Content.Islands.Paints;
using static Content.Models.Rounds;

namespace Content.Islands;

/// <summary>The hopper on the wreck's cargo pod, which gulps down what the robot brings.</summary>
internal static class UnloadStation
{
    private static readonly AnimationState Idle = new(nameof(Idle), (joints, time, _) =>
        joints[0].Swell = Vector3.Up * 0.03f * MathF.Sin(time * 2)
    );

    /// <summary>
    /// Widens while it shortens and the other way round, nearly three times in a second. The factor
    /// 1 - time fades it from a peak of about 0.23 to nothing just as Duration ends, so Idle takes
    /// over without a jump; Max stops it from growing again after that.
    /// </summary>
    private static readonly AnimationState Gulp = new(nameof(Gulp), (joints, time, _) =>
        joints[0].Swell = new Vector3(1, -1, 1) * 0.25f * MathF.Sin(time * 18) * MathF.Max(0, 1 - time)
    )
    {
        Trigger = UnloadBuildingView.UnloadTrigger,
        Duration = 1,
        Next = nameof(Idle),
    };

    /// <summary>
    /// The iron funnel starts at (1.4, 1.6), exactly where the red shell ends, so there is no gap.
    /// The ring covers radii 1.36 to 1.68 and hides that seam.
    /// </summary>
    private static Mesh Hopper =>
        field ??= (
            Lathe(Red, 12, (0.8f, 0), (0.6f, 0.5f), (1.6f, 1.6f), (1.4f, 1.6f))
            + Lathe(Iron, 12, (1.4f, 1.6f), (0, 0.8f))
            + Torus(1.52f, 0.16f, Hull, 12, 4).At(0, 1.6f, 0)
        ).Glossy();

    public static SceneObject Build()
    {
        var top = Frontage.Behind + Vector3.Up * 2;
        var hopper = Hopper.ToObject("Hopper").At(top);
        var animator = new Animator([hopper.Transform], Idle, Gulp);
        var steam = Ambience.Puff(Hull).At(top);
        // A burst of about 18 * 0.5 = 9 pieces. At speeds of 8 to 11 against a gravity of 22 they
        // rise roughly 1.5 to 2.7, and vanish at 0.9 seconds, about when they have fallen back.
        var meat = new ParticleSystem
        {
            Mesh = Emblems.Meat,
            Duration = 0.5f,
            RateOverTime = 18,
            Shape = new() { Angle = (0, 12) },
            StartSpeed = (8, 11),
            StartSize = (0.35f, 0.5f),
            StartLifetime = 0.9f,
            Gravity = 22,
            Spin = (120, 360),
        };
        // Simple must come first: it adds the BuildingBase whose zone the view reads through
        // station further down. Steam and meat are held by the station and not by the hopper, so
        // its swelling leaves them alone.
        return Frontage
            .Simple(EBuilding.Sell, "Unload", Places.Unload, Red)
            .As(out var station)
            .Holding(hopper, steam, new SceneObject("Meat").At(top + Vector3.Up).With(meat))
            .Holding(Ambience.Hovering(Emblems.Meat).Scaled(0.8f).At(top + Vector3.Up * 3))
            .With(
                animator,
                new UnloadBuildingInstaller(),
                new UnloadBuildingFacade(),
                new GPSUnloadBuildingInitialization(),
                new UnloadBuildingView
                {
                    Animator = animator,
                    UnloadParticle = meat,
                    MeshRenderers = [hopper],
                    MaterialEnabled = new(),
                    MaterialDisabled = new() { Greyness = 1 },
                    EnabledParticle = steam,
                    Zone = station.Get<BuildingBase>().Zone,
                }
            );
    }
}
