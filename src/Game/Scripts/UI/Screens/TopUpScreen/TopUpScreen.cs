namespace Game.UI;

/// <summary>A screen that sells what the player has just run short of.</summary>
public interface ITopUpScreen : IUiScreen
{
    void ShowOffer(CcyType ccyType);
}

/// <inheritdoc cref="ITopUpScreen"/>
public sealed class TopUpScreen : UiScreen, ITopUpScreen
{
    public IReadOnlyDictionary<CcyType, SceneObject> Offers { get; init; } = new Dictionary<CcyType, SceneObject>();

    public void ShowOffer(CcyType ccyType)
    {
        foreach (var (currency, panel) in Offers)
            panel.SetActive(currency == ccyType);
    }
}
