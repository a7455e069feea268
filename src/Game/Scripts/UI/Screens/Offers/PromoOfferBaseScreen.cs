namespace Game.UI;

/// <summary>The screen of a promotional offer: its countdown and its button that takes the offer.</summary>
public interface IPromoOfferBaseScreen : IUiScreen
{
    /// <summary>The use button's clicks; null on a screen without one.</summary>
    Observable<Unit>? OnUse { get; }

    void SetTimer(TimeSpan remaining);

    /// <summary>The price, or whatever else the use button should say.</summary>
    void SetUseButtonText(string price);
}

/// <inheritdoc cref="IPromoOfferBaseScreen"/>
public abstract class PromoOfferBaseScreen : UiScreen, IPromoOfferBaseScreen
{
    public Button? UseButton { get; init; }
    public Label? Timer { get; init; }
    public Label? UseButtonText { get; init; }

    public Observable<Unit>? OnUse => UseButton?.OnClick;

    /// <summary>Hours and minutes; an offer never runs for a day or more on this format.</summary>
    public virtual void SetTimer(TimeSpan remaining)
    {
        if (Timer is not null)
            Timer.Text = $"{remaining.Hours}h. {remaining.Minutes}m.";
    }

    public void SetUseButtonText(string price)
    {
        if (UseButtonText is not null)
            UseButtonText.Text = price;
    }

    /// <summary>An offer's screen holds no quest reward.</summary>
    public sealed override void Accept(IRewardScreenVisitor rewardScreenVisitor) { }
}
