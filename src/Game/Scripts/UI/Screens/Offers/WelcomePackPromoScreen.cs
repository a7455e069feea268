namespace Game.UI;

/// <summary>Shows the meat and gems of the welcome pack.</summary>
public sealed class WelcomePackPromoScreen : PromoOfferRewardScreen
{
    public required Label MeatCount { get; init; }
    public required Label Gems { get; init; }

    protected override Label FirstCount => MeatCount;
    protected override Label GemsCount => Gems;
}
