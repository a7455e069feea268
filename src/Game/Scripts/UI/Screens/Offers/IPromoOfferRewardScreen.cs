namespace Game.UI;

/// <summary>The screen of an offer that grants two amounts: the first currency, then gems.</summary>
public interface IPromoOfferRewardScreen : IPromoOfferBaseScreen
{
    void SetReward(float first, float gems);
}

/// <inheritdoc cref="IPromoOfferRewardScreen"/>
public abstract class PromoOfferRewardScreen : PromoOfferBaseScreen, IPromoOfferRewardScreen
{
    protected abstract Label FirstCount { get; }
    protected abstract Label GemsCount { get; }

    public void SetReward(float first, float gems) =>
        (FirstCount.Text, GemsCount.Text) = (
            MoneyConversion.FloatConversion(first),
            MoneyConversion.FloatConversion(gems)
        );
}
