namespace Game.UI;

/// <summary>A button that would sell a boost for money.</summary>
public sealed class UiBoostOfferView : UiOfferBaseButtonView
{
    public EBoost BoostType { get; init; }
}
