namespace Game.UI;

/// <summary>A screen that sells what the player has just run short of.</summary>
public interface ITopUpScreen : IUiScreen
{
    void ShowOffer(CcyType ccyType);

    /// <summary>Says how much of each currency the player lacks; with nothing listed, says nothing.</summary>
    void ShowShortfall(IReadOnlyList<UpgradeCost> missing);
}

/// <inheritdoc cref="ITopUpScreen"/>
public sealed class TopUpScreen : UiScreen, ITopUpScreen
{
    public IReadOnlyDictionary<CcyType, SceneObject> Offers { get; init; } = new Dictionary<CcyType, SceneObject>();

    /// <summary>What the player lacks, over the offer.</summary>
    public Label? Shortfall { get; init; }

    public IReadOnlyDictionary<CcyType, CurrencyName> Currencies { get; init; } =
        new Dictionary<CcyType, CurrencyName>();

    public void ShowOffer(CcyType ccyType)
    {
        foreach (var (currency, panel) in Offers)
            panel.SetActive(currency == ccyType);
    }

    public void ShowShortfall(IReadOnlyList<UpgradeCost> missing)
    {
        if (Shortfall is null)
            return;
        Shortfall.Object.SetActive(missing.Count > 0);
        var needs = missing.Select(share =>
            $"{MoneyConversion.FloatConversion(share.Cost)} more {NameOf(share.Type).Of(share.Cost)}"
        );
        var sources = missing.Select(share => NameOf(share.Type).Source).OfType<string>();
        Shortfall.Text = string.Join(" ", [$"You need {string.Join(" and ", needs)}.", .. sources.Distinct()]);
    }

    private CurrencyName NameOf(CcyType type) => Currencies.GetValueOrDefault(type) ?? new($"{type}", $"{type}");
}

/// <summary>What the player calls a currency, one and many, and where it comes from when that is not plain.</summary>
public sealed record CurrencyName(string One, string Many, string? Source = null)
{
    public string Of(long amount) => amount == 1 ? One : Many;
}
