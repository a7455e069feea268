/*
 * Passes the controller's settings on to three separate effects: dust, which emits its own specks,
 * and the cloud and wind particle systems. It keeps no state of its own, so each call takes effect
 * directly on the effect concerned.
 */
namespace Game.Hero;

/// <summary>The dust, cloud and wind that the suction nozzle draws in.</summary>
public interface IHeroNozzleView
{
    /// <summary>
    /// Holds the rate that the cloud should have for the nozzle's present size; the controller
    /// reads it from here and hands it back through SetCloudParticlesCount.
    /// </summary>
    HeroSuctionFx HeroSuctionFx { get; }
    SceneObject Nozzle { get; }

    void SetDustParticlesColor(Color min, Color max);
    void SetCloudParticlesColor(Color min, Color max);
    void SetWindParticlesColor(Color min, Color max);
    /// <summary>
    /// False means the full rate, not off; DisableDust is what stops the dust.
    /// </summary>
    void SetDustFrequencyMinMode(bool state);
    /// <summary>
    /// Despite the name this is a rate: it ends up in RateOverTime, so 0 stops the emission. The
    /// same goes for the wind.
    /// </summary>
    void SetCloudParticlesCount(int value);
    void SetWindParticlesCount(int value);
    void DisableDust();
    /// <summary>
    /// Takes effect at once, whereas AnimateCloudParticlesScale gets there evenly over the
    /// duration.
    /// </summary>
    void SetCloudParticlesScale(Vector3 scale);
    void AnimateCloudParticlesScale(Vector3 scale, float duration);
}

/// <inheritdoc cref="IHeroNozzleView"/>
public sealed class HeroNozzleView : Component, IHeroNozzleView
{
    public required HeroSuctionFx HeroSuctionFx { get; init; }
    public required DustParticles DustParticles { get; init; }
    public required ParticleSystem CloudParticles { get; init; }
    public required ParticleSystem WindParticles { get; init; }

    public SceneObject Nozzle => Object;

    public void SetDustParticlesColor(Color min, Color max) => DustParticles.SetColor(min, max);

    public void SetCloudParticlesColor(Color min, Color max) => CloudParticles.StartColor = new Gradient(min, max);

    public void SetWindParticlesColor(Color min, Color max) => WindParticles.StartColor = new Gradient(min, max);

    public void SetDustFrequencyMinMode(bool state) =>
        DustParticles.SetFrequency(state ? EFrequencyMode.Min : EFrequencyMode.Max);

    public void SetCloudParticlesCount(int value) => CloudParticles.RateOverTime = value;

    public void SetWindParticlesCount(int value) => WindParticles.RateOverTime = value;

    public void DisableDust() => DustParticles.SetFrequency(EFrequencyMode.None);

    public void SetCloudParticlesScale(Vector3 scale) => CloudParticles.Transform.LocalScale = scale;

    public void AnimateCloudParticlesScale(Vector3 scale, float duration) =>
        CloudParticles.Transform.TweenScale(scale, duration).Eased(Ease.Linear);
}
