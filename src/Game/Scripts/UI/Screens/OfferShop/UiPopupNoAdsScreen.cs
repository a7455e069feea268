namespace Game.UI;

/// <summary>The popup that sells the no-ads pack.</summary>
public sealed class UiPopupNoAdsScreen : UiPopupBaseScreen;
