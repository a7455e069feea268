/*
 * Turns requests for suction into settings of the nozzle's view. Both modes go through Suck, which
 * records the state and sets dust, cloud and wind together. Tick ends active suction, so whoever
 * wants it has to ask again between ticks, while passive suction lasts until another call changes
 * it. Suction is also switched off on Initialize and after each level load.
 */
namespace Game.Hero;

/// <summary>Switches the suction nozzle, which is off unless it is asked for.</summary>
public interface IHeroNozzleController
{
    /// <summary>Full suction, until the next tick.</summary>
    void SetActiveMode();
    /// <summary>
    /// Weak suction that needs no renewal, as Tick leaves this state alone.
    /// </summary>
    void SetPassiveMode();
    void DisableSuction();
    /// <summary>
    /// While true, requests to start and to stop are both dropped, not queued, and Tick can't end
    /// active suction either.
    /// </summary>
    void SetStateChangeDisabled(bool value);
}

/// <inheritdoc cref="IHeroNozzleController"/>
public sealed class HeroNozzleController(IHeroNozzleView view, HeroConfig heroConfig, IGcLevel gcLevel)
    : IHeroNozzleController,
        IInitializable,
        ITickable,
        IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private ESunction _state;
    private bool _isStateChangeDisabled;

    private enum ESunction
    {
        Disabled,
        Passive,
        Active,
    }

    public void Initialize() =>
        gcLevel.OnLoadingComplete.Prepend(Unit.Default).Subscribe(DisableSuction).AddTo(_lifetimeDisposables);

    public void Dispose() => _lifetimeDisposables.Clear();

    public void Tick()
    {
        if (_state == ESunction.Active)
            DisableSuction();
    }

    public void SetActiveMode() =>
        Suck(ESunction.Active, heroConfig.SuctionWindMaxParticlesCount, heroConfig.SuctionCloudParticlesMaxScale);

    public void SetPassiveMode() =>
        Suck(ESunction.Passive, heroConfig.SuctionWindMinParticlesCount, heroConfig.SuctionCloudParticlesStartScale);

    public void DisableSuction()
    {
        if (_isStateChangeDisabled)
            return;
        // The cloud's scale is left alone, so the next mode animates on from whatever it is.
        _state = ESunction.Disabled;
        view.DisableDust();
        view.SetCloudParticlesCount(0);
        view.SetWindParticlesCount(0);
    }

    public void SetStateChangeDisabled(bool value) => _isStateChangeDisabled = value;

    private void Suck(ESunction state, int windCount, Vector3 cloudScale)
    {
        if (_isStateChangeDisabled)
            return;
        _state = state;
        view.SetDustFrequencyMinMode(state == ESunction.Passive);
        // Read at each request, so a cloud reshaped in the meantime gets its new rate with the
        // next call.
        view.SetCloudParticlesCount(view.HeroSuctionFx.CloudEmmissionROT);
        view.SetWindParticlesCount(windCount);
        view.AnimateCloudParticlesScale(cloudScale, heroConfig.SuctionCloudAnimationDuration);
    }
}
