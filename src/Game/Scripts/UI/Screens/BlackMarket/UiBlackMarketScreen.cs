namespace Game.UI;

/// <summary>Holds the black market's cards and its level panel, each of which runs itself.</summary>
public sealed class UiBlackMarketScreen : UiScreen;
