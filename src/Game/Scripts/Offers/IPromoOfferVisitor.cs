namespace Game.Offers;

/// <summary>Takes each concrete offer in turn; the approver grants what each one pays.</summary>
public interface IPromoOfferVisitor
{
    void Visit(HorrorMovieNightPromoController offer);
    void Visit(WelcomePackPromoController offer);
    void Visit(NewMonthOfferController offer);
    void Visit(HackTheBlackMarketPromoController offer);
    void Visit(ChooseOnePromoController offer);
    void Visit(HackTheMeatFarmPromoController offer);
    void Visit(NoAdsPromoOfferController offer);
}
