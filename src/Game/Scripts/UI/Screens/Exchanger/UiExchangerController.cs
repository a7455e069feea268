/*
 * Joins the exchanger screen to the wallet: each button is enabled while the balance covers one
 * batch, and a click spends that batch and adds its return. In both rates X is the price and Y the
 * amount received. Initialize subscribes to the balances and clicks and writes the rates once;
 * Dispose ends the subscriptions.
 */
namespace Game.UI;

/// <summary>Trades meat for gems and back, one batch per click.</summary>
public sealed class UiExchangerController(
    IUiExchangerScreen screen,
    IGameController gameController,
    GameProfile gameProfile,
    BalanceConfig balanceConfig,
    IUiNavigator navigator
) : UiControllerBase(navigator), IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    protected override IUiScreen Screen => screen;

    public void Initialize()
    {
        screen.OnCloseClicked.Subscribe(CloseHandler).AddTo(_lifetimeDisposables);
        gameProfile
            .SoftCurrency.Subscribe(soft => screen.SetSoftToHardInteractable(soft >= balanceConfig.SoftToHard.X))
            .AddTo(_lifetimeDisposables);
        gameProfile
            .HardCurrency.Subscribe(hard => screen.SetHardToSoftInteractable(hard >= balanceConfig.HardToSoft.X))
            .AddTo(_lifetimeDisposables);
        screen.OnExchangeSoftToHard.Subscribe(ExchangeSoftToHard).AddTo(_lifetimeDisposables);
        screen.OnExchangeHardToSoft.Subscribe(ExchangeHardToSoft).AddTo(_lifetimeDisposables);
        screen.SetSoftToHardValues(balanceConfig.SoftToHard);
        screen.SetHardToSoftValues(balanceConfig.HardToSoft);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void ExchangeSoftToHard()
    {
        // The spend is tried first and its result decides the rest, so a refused payment adds no
        // gems, whatever state the button was in.
        if (gameController.TrySpendSoftCcy(balanceConfig.SoftToHard.X))
            gameController.AddHardCcy(balanceConfig.SoftToHard.Y);
    }

    private void ExchangeHardToSoft()
    {
        // The same order for the way back: meat is added only once the gems have been taken.
        if (gameController.TrySpendHardCcy(balanceConfig.HardToSoft.X))
            gameController.AddSoftCcy(balanceConfig.HardToSoft.Y, dontSave: false);
    }
}
