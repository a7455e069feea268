namespace Game.UI;

/// <summary>The popup that sells the starter pack.</summary>
public sealed class UiPopupOfferScreen : UiPopupBaseScreen;
