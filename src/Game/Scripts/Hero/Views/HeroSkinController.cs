/*
 * Passes the upgrade ratio of TrunkSize to the car builder, once on Initialize and again at each
 * change of the level, until Dispose ends the subscription.
 */
namespace Game.Hero;

/// <summary>Tells the body builder how far the hold has been upgraded.</summary>
public sealed class HeroSkinController(GameProfile gameProfile, ICarBuilder carBuilder, IGcUpgrade gcUpgrade)
    : IInitializable,
        IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public void Initialize() =>
        gameProfile
            .Upgrades[EUpgrade.TrunkSize]
            .Subscribe(_ => carBuilder.SetTrunk(gcUpgrade.GetUpgradeRatio(EUpgrade.TrunkSize)))
            .AddTo(_lifetimeDisposables);

    public void Dispose() => _lifetimeDisposables.Clear();
}
