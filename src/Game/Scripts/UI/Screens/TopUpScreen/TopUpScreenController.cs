namespace Game.UI;

/// <summary>Offers a quick top-up to a player who is short, and takes it away once it has been used.</summary>
public interface ITopUpScreenController
{
    /// <summary>Offers the currency for gems.</summary>
    void ShowCurrencyOffer(CcyType type);

    /// <summary>Offers gems for money.</summary>
    void ShowIAPOffer();
}

/// <inheritdoc cref="ITopUpScreenController"/>
public sealed class TopUpScreenController(IUiNavigator uiNavigator, IIAPService iapService, GameProfile gameProfile)
    : ITopUpScreenController,
        IDisposable
{
    private readonly CompositeDisposable _watches = [];

    public void ShowCurrencyOffer(CcyType type) =>
        OpenUntil(
            EScreen.TopUpCurrencyScreen,
            gameProfile.HardCurrency.Pairwise().Where(gems => gems.Current < gems.Previous)
        )
            ?.ShowOffer(type);

    public void ShowIAPOffer() =>
        OpenUntil(
            EScreen.TopUpIAPScreen,
            iapService.OnProductBought.Where(product => product.Name.Contains("Gem") || product.Name.Contains("Big"))
        );

    public void Dispose() => _watches.Dispose();

    private ITopUpScreen? OpenUntil<T>(EScreen identity, Observable<T> used)
    {
        if (uiNavigator.GetScreen(identity) is not ITopUpScreen screen)
            return null;
        uiNavigator.Open(identity);
        used.TakeUntil(screen.OnClose).Subscribe(_ => uiNavigator.Close(identity)).AddTo(_watches);
        return screen;
    }
}
