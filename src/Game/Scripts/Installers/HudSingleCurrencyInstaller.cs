/*
 * Binds the currency type as an instance beside the views and controller, so that one controller
 * class can serve any currency.
 */
namespace Game.Installers;

/// <summary>One counter of one currency.</summary>
public sealed class HudSingleCurrencyInstaller : ObjectInstaller
{
    public required CcyType CurrencyType { get; init; }

    public override void Install(Binder binder)
    {
        binder.Instance(CurrencyType);
        binder.EveryFound<HudSingleCurrencyView>();
        binder.Service<HudSingleCurrencyController>();
    }
}
