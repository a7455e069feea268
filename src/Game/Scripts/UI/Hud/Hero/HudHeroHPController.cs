/*
 * Turns the hero's health share into points for the view, and passes hits on to the view's flash.
 */
namespace Game.UI;

/// <summary>Lets the robot show on the HUD that it was hit.</summary>
public interface IHudHeroHPController
{
    void PlayTakeDamageAnim();
}

/// <summary>Keeps the health bar up to date.</summary>
public sealed class HudHeroHPController(
    IHudHeroHPView view,
    IGcUpgrade gcUpgrade,
    IBlackMarketData blackMarketData,
    IGameProfileManager gameProfileManager
) : IHudHeroHPController, IInitializable, IDisposable
{
    private IDisposable? _health;

    public void Initialize()
    {
        var profile = gameProfileManager.GameProfile;
        // The upgrade's value is dropped and only its change matters: the maximum moves with it
        // even when the share stays the same.
        _health = profile
            .HeroHealthInPercent.CombineLatest(profile.Upgrades[EUpgrade.Laser], (share, _) => share)
            .Subscribe(Refresh);
    }

    public void Dispose() => _health?.Dispose();

    public void PlayTakeDamageAnim() => view.ShowTakeDamageAnim();

    private void Refresh(float share)
    {
        // With an upgrade value of 200, a bonus of 0.1 and a share of 0.5, the view gets 110 of
        // 220.
        var max = gcUpgrade.GetUpgradeValue(EUpgrade.Laser) * (1 + blackMarketData.GetUpgradesValue(EUpgrade.Hullup));
        view.SetHP(Scalar.RoundToInt(max * share), Scalar.RoundToInt(max));
    }
}
