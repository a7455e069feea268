namespace Game.UI;

/// <summary>Shows the meat and gems of the new-month pack, and how long the month's price lasts.</summary>
public sealed class NewMonthOfferScreen : PromoOfferRewardScreen
{
    public required Label MeatCount { get; init; }
    public required Label Gems { get; init; }

    protected override Label FirstCount => MeatCount;
    protected override Label GemsCount => Gems;

    public override void SetTimer(TimeSpan remaining)
    {
        if (Timer is not null)
            Timer.Text = $"for the next: <color=#79EF24> {remaining.Hours}h.{remaining.Minutes}m </color>";
    }
}
