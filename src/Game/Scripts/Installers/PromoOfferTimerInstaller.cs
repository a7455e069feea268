namespace Game.Installers;

/// <summary>Binds the HUD's countdown of the timed offer, after the offer's own services.</summary>
public sealed class PromoOfferTimerInstaller : Installer
{
    public override void Install(Binder binder)
    {
        binder.Found<PromoOfferTimerView>();
        binder.Service<PromoOfferTimerController>();
    }
}
