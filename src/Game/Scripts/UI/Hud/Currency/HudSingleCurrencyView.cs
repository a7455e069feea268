namespace Game.UI;

/// <summary>A counter for one currency, on a screen that takes it.</summary>
public interface IHudSingleCurrencyView
{
    void SetValue(string? value);
}

/// <inheritdoc cref="IHudSingleCurrencyView"/>
public sealed class HudSingleCurrencyView : Component, IHudSingleCurrencyView
{
    public required Label CurrencyCount { get; init; }
    public Button? BuyButton { get; init; }

    public Observable<Unit> BuyButtonClick => BuyButton?.OnClick ?? Observable.Never<Unit>();

    public void SetValue(string? value) => CurrencyCount.Text = value ?? "";
}
