/*
 * Passes the exchanger's two clicks out as streams and writes its labels and button states, with
 * no rule of its own: which trade is affordable and what it costs is decided by the caller. Each
 * rate fills a pair of labels, left for the price and right for the return.
 */
namespace Game.UI;

/// <summary>The two trades between meat and gems. A rate is what is paid, then what is received.</summary>
public interface IUiExchangerScreen : IUiScreen
{
    Observable<Unit> OnExchangeSoftToHard { get; }
    Observable<Unit> OnExchangeHardToSoft { get; }

    void SetSoftToHardInteractable(bool state);
    void SetHardToSoftInteractable(bool state);
    void SetSoftToHardValues(Vector2 values);
    void SetHardToSoftValues(Vector2 values);
}

/// <inheritdoc cref="IUiExchangerScreen"/>
public sealed class UiExchangerScreen : UiScreen, IUiExchangerScreen
{
    public required Button SoftToHard { get; init; }
    public required Button HardToSoft { get; init; }
    public required Label SoftToHardLeft { get; init; }
    public required Label SoftToHardRight { get; init; }
    public required Label HardToSoftLeft { get; init; }
    public required Label HardToSoftRight { get; init; }

    public Observable<Unit> OnExchangeSoftToHard => SoftToHard.OnClick;
    public Observable<Unit> OnExchangeHardToSoft => HardToSoft.OnClick;

    public void SetSoftToHardInteractable(bool state) => SoftToHard.Interactable = state;

    public void SetHardToSoftInteractable(bool state) => HardToSoft.Interactable = state;

    /// <summary>
    /// X goes to the left label and Y to the right, so a rate of (100, 5) reads 100 and 5. The
    /// numbers are formatted in the current culture, which decides the decimal separator of a
    /// fractional rate.
    /// </summary>
    public void SetSoftToHardValues(Vector2 values) =>
        (SoftToHardLeft.Text, SoftToHardRight.Text) = ($"{values.X}", $"{values.Y}");

    public void SetHardToSoftValues(Vector2 values) =>
        (HardToSoftLeft.Text, HardToSoftRight.Text) = ($"{values.X}", $"{values.Y}");
}
