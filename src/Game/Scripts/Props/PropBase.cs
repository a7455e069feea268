/*
 * Shares the throwing and vanishing of debris between props. A subclass decides in OnTriggerEnter
 * what breaks loose, then calls Fling to launch it and ShrinkAway to remove it, both tuned by
 * Config.
 */
namespace Game.Props;

/// <summary>Something that the robot sends flying by driving into it.</summary>
public abstract class PropBase : Component, ITriggerListener
{
    [Inject]
    private readonly DestructiblesConfig _destructiblesConfig = null!;

    public DestructiblesConfig? ConfigOverride { get; init; }

    /// <summary>
    /// A prop's own override replaces the injected config as a whole, not value by value.
    /// </summary>
    protected DestructiblesConfig Config => ConfigOverride ?? _destructiblesConfig;

    /// <summary>Three independent values in -1..1.</summary>
    protected static Vector3 Wobble => new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));

    public abstract void OnTriggerEnter(Collider other);

    public void OnTriggerExit(Collider other) { }

    protected void Fling(SceneObject debris, Vector3 velocity)
    {
        debris.Layer = Layers.DestructiblesNoPlayer;
        // An existing body is reused, and the throw adds to whatever motion it already has.
        var body = debris.Find<RigidBody>() ?? debris.Add(new RigidBody());
        body.Velocity += velocity;
        body.AngularVelocity += Wobble * Config.TorqueImpulseMax;
    }

    protected void ShrinkAway(SceneObject debris) =>
        debris
            .Transform.TweenScale(0, Config.DisappearDuration)
            .Delayed(Config.DisappearDelay)
            .OnComplete(() => debris.SetActive(false));
}
