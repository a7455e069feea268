namespace Game.UI;

/// <summary>Shows the gears and gems of the black-market hack.</summary>
public sealed class HackTheBlackMarketScreen : PromoOfferRewardScreen
{
    public required Label GearsCount { get; init; }
    public required Label Gems { get; init; }

    protected override Label FirstCount => GearsCount;
    protected override Label GemsCount => Gems;
}
