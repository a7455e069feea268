namespace Game;

/// <summary>Sets the engine up at launch, and shows each effect once out of sight so that its first use is smooth.</summary>
public sealed class Bootstrap(Transform parent, PreInitConfig preInitConfig, PhysicsConfig physicsConfig)
    : IInitializable
{
    private static readonly Vector3 OutOfSight = new(-100, 0, -100);

    public void Initialize()
    {
        Application.TargetFrameRate = 60;
        Physics.Gravity = Vector3.Up * physicsConfig.Gravity;
        Layers.SetUpCollisions();
        WarmUpEffects();

        var haptics = World.Service<HapticsDriver>();
        haptics.Light = new HapticImpulse(Duration: 30, Amplitude: 80);
        haptics.IsOn = true;
    }

    private void WarmUpEffects()
    {
        var preInit = preInitConfig
            .Particles.Select(template => template.Build().At(OutOfSight).Under(parent))
            .ToList();
        preInit.ForEach(effect => effect.Play());
        Observable.NextFrame().Subscribe(() => preInit.ForEach(effect => effect.Inactive().Object.Destroy()));
    }
}
