namespace Game.Offers;

/// <summary>One line of what a pack of the choose-one offer holds.</summary>
[Serializable]
public sealed class ChooseProductElementModel
{
    public CcyType CurrencyType { get; init; }
    public Sprite? Icon { get; init; }
    public int Count { get; init; }
}
