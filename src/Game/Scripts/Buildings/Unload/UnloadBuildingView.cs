/*
 * Plays the machine's animation, particles and vibration and swaps its materials, but decides
 * nothing about when. UnloadBuildingController calls PlayAnim and SetEnabled, and the Zone answers
 * whether the robot is inside. Delayed effects are bound to the component with AddTo, so they do
 * not outlive it.
 */
namespace Game.Platform;

/// <summary>The machine that takes the robot's cargo, as it is seen and felt.</summary>
public interface IUnloadBuildingView
{
    Observable<Unit> OnLoaded { get; }
    bool IsHeroInside { get; }
    Transform Transform { get; }
    Component Context { get; }

    void PlayAnim();
    void SetEnabled(bool isEnabled);
    void PlayEnabled();
}

/// <inheritdoc cref="IUnloadBuildingView"/>
public sealed class UnloadBuildingView : Component, IUnloadBuildingView
{
    /// <summary>
    /// Has to match the name of a trigger parameter in the animator.
    /// </summary>
    public const string UnloadTrigger = "UnloadTrigger";

    [Inject]
    private readonly IVibrationService _vibrationService = null!;

    public required Animator Animator { get; init; }
    public required ParticleSystem UnloadParticle { get; init; }
    public required IReadOnlyList<MeshRenderer> MeshRenderers { get; init; }
    public required Material MaterialEnabled { get; init; }
    public required Material MaterialDisabled { get; init; }
    public required PooledParticleFx EnabledParticle { get; init; }
    public required Zone Zone { get; init; }

    public Observable<Unit> OnLoaded { get; } = new Command();
    public bool IsHeroInside => Zone.IsHeroInside.Value;
    public Component Context => this;

    public void PlayAnim()
    {
        Animator.SetTrigger(UnloadTrigger);
        UnloadParticle.Play();
        // The delay equals the controller's IconDelay, but the two are set separately.
        Timers.After(0.25f).Subscribe(() => _vibrationService.PlayVibro(EVibrationType.MeatUnloading)).AddTo(this);
    }

    public void SetEnabled(bool isEnabled)
    {
        // Assigning the shared material lets the renderers use one asset, without a copy for each.
        foreach (var renderer in MeshRenderers)
            renderer.SharedMaterial = isEnabled ? MaterialEnabled : MaterialDisabled;
    }

    public void PlayEnabled() => Timers.After(1).Subscribe(EnabledParticle.Play).AddTo(this);
}
