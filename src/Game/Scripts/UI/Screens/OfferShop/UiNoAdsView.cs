namespace Game.UI;

/// <summary>The button that buys the end of interstitials and banners.</summary>
public sealed class UiNoAdsView : UiOfferBaseButtonView;
