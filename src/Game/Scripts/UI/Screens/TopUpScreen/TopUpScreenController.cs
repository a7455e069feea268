namespace Game.UI;

/// <summary>Offers a quick top-up to a player who is short, and takes it away once it has been used.</summary>
public interface ITopUpScreenController
{
    /// <summary>Offers the currency for gems.</summary>
    void ShowCurrencyOffer(CcyType type);

    /// <summary>Says how much of each currency is missing, and offers the first of them for gems.</summary>
    void ShowShortfall(IReadOnlyList<UpgradeCost> missing);

    /// <summary>Offers gems for money.</summary>
    void ShowIAPOffer();
}

/// <inheritdoc cref="ITopUpScreenController"/>
public sealed class TopUpScreenController(IUiNavigator uiNavigator, IIAPService iapService, GameProfile gameProfile)
    : ITopUpScreenController,
        IDisposable
{
    private readonly CompositeDisposable _watches = [];

    public void ShowCurrencyOffer(CcyType type) => ShowShortfall(type, []);

    public void ShowShortfall(IReadOnlyList<UpgradeCost> missing)
    {
        if (missing.Count > 0)
            ShowShortfall(missing[0].Type, missing);
    }

    public void ShowIAPOffer() =>
        OpenUntil(
            EScreen.TopUpIAPScreen,
            iapService.OnProductBought.Where(product => product.Name.Contains("Gem") || product.Name.Contains("Big"))
        );

    public void Dispose() => _watches.Dispose();

    private void ShowShortfall(CcyType offered, IReadOnlyList<UpgradeCost> missing)
    {
        var screen = OpenUntil(
            EScreen.TopUpCurrencyScreen,
            gameProfile.HardCurrency.Pairwise().Where(gems => gems.Current < gems.Previous)
        );
        screen?.ShowOffer(offered);
        screen?.ShowShortfall(missing);
    }

    private ITopUpScreen? OpenUntil<T>(EScreen identity, Observable<T> used)
    {
        if (uiNavigator.GetScreen(identity) is not ITopUpScreen screen)
            return null;
        uiNavigator.Open(identity);
        used.TakeUntil(screen.OnClose).Subscribe(_ => uiNavigator.Close(identity)).AddTo(_watches);
        return screen;
    }
}
