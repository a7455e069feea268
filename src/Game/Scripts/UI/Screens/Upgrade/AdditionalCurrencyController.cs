namespace Game.UI;

/// <summary>The part of a price that is not on the button: a label for each currency, shown while it is charged.</summary>
public sealed class AdditionalCurrencyController : Component
{
    public required IReadOnlyDictionary<CcyType, AdditionalFlashUpgradeCostLabel> Labels { get; init; }

    public void Show(CcyType type)
    {
        Object.SetActive(true);
        Labels[type].Object.SetActive(true);
    }

    public void Hide(CcyType type)
    {
        Labels[type].Object.SetActive(false);
        if (!Labels.Values.Any(label => label.Object.ActiveSelf))
            Object.SetActive(false);
    }

    public void SetCost(CcyType type, int cost)
    {
        Labels[type].SetCost(cost);
        if (cost > 0)
            Show(type);
        else
            Hide(type);
    }

    public void SetLabelColor(CcyType type, Color color) => Labels[type].SetColor(color);

    public void HideAll()
    {
        foreach (var label in Labels.Values)
            label.Object.SetActive(false);
    }
}

/// <summary>One currency's share of a price.</summary>
public sealed class AdditionalFlashUpgradeCostLabel : Component
{
    public required CcyType Type { get; init; }
    public required Label Cost { get; init; }

    public void SetCost(int cost) => Cost.Text = $"{cost}";

    public void SetColor(Color color) => Cost.Color = color;
}
