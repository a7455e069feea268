/*
 * Merges three sources of upgrades into one subscription, which lasts from Initialize to Dispose
 * and plays the success vibration; SetActive bypasses it and goes straight to the haptic.
 */
namespace Game.Core;

/// <summary>Asks for a pulse after every upgrade, and switches the haptics driver.</summary>
public interface IHapticController
{
    void SetActive(bool state);
}

/// <inheritdoc cref="IHapticController"/>
public sealed class HapticController(
    IGcUpgrade gcUpgrade,
    IBlackMarketData blackMarketData,
    IGameProfileManager gameProfileManager,
    IVibrationService vibrationService,
    IHaptic haptic
) : IHapticController, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public void Initialize()
    {
        var farmLevel = gameProfileManager.GameProfile.Upgrades[EUpgrade.MeatFarmLevel];
        // The farm's level is watched in the profile itself, where the filter drops 0 and 1: a
        // step from 1 to 2 pulses, one from 0 to 1 does not.
        Observable
            .Merge(
                gcUpgrade.OnBuyUpgrade.AsUnitObservable(),
                blackMarketData.OnBuyUpgrade,
                farmLevel.Where(level => level > 1).AsUnitObservable()
            )
            .Subscribe(() => vibrationService.PlayVibro(EVibrationType.SuccessfulUpgrade))
            .AddTo(_lifetimeDisposables);
    }

    /// <summary>
    /// Clear ends the subscription but leaves the container usable, so a later Initialize could
    /// subscribe again.
    /// </summary>
    public void Dispose() => _lifetimeDisposables.Clear();

    public void SetActive(bool state) => haptic.SetActive(state);
}
