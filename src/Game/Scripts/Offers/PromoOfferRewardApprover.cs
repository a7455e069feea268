namespace Game.Offers;

/// <summary>Writes what an offer grants into the profile, and asks for the save.</summary>
public sealed class PromoOfferRewardApprover(IGameProfileManager gameProfileManager) : IPromoOfferVisitor
{
    // The profile of the run in which the approver was made; a reset profile gets a new approver with its offers.
    private readonly GameProfile _profile = gameProfileManager.GameProfile;

    public void Visit(HorrorMovieNightPromoController offer)
    {
        // The index has already moved past the step that was just watched.
        _profile.HardCurrency.Add(offer.Rewards[offer.Index - 1]);
        gameProfileManager.Save();
    }

    public void Visit(WelcomePackPromoController offer) =>
        Grant(CcyType.Soft, offer.MeatRewardCount, offer.GemRewardCount);

    public void Visit(NewMonthOfferController offer) =>
        Grant(CcyType.Soft, offer.MeatRewardCount, offer.GemRewardCount);

    public void Visit(HackTheBlackMarketPromoController offer) =>
        Grant(CcyType.Gears, offer.GearsRewardCount, offer.GemRewardCount);

    public void Visit(HackTheMeatFarmPromoController offer) =>
        Grant(CcyType.Soft, offer.MeatRewardCount, offer.GemRewardCount);

    /// <summary>Line by line; a currency that no counter holds stops the grant before the save.</summary>
    public void Visit(ChooseOnePromoController offer)
    {
        foreach (var line in offer.CurrentReward)
            _profile.Credit(line.CurrencyType, line.Count);
        gameProfileManager.Save();
    }

    public void Visit(NoAdsPromoOfferController offer)
    {
        _profile.Offer.IsNoAdsBought.Value = true;
        Log.Info("No Ads Purchased");
        // Ads stay off only if the purchase outlives the run, so it is saved like every other grant.
        gameProfileManager.Save();
    }

    private void Grant(CcyType first, int firstAmount, int gems)
    {
        _profile.Credit(first, firstAmount);
        _profile.HardCurrency.Add(gems);
        gameProfileManager.Save();
    }
}
