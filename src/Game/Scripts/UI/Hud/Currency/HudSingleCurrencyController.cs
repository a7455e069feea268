/*
 * Shows one currency's balance as text in its counter, or an infinity sign while the profile
 * reports that currency's offer as endless. Initialize must run before the counter shows anything,
 * and Dispose ends the updates.
 */
namespace Game.UI;

/// <summary>Keeps one currency's counter up to date.</summary>
public sealed class HudSingleCurrencyController(CcyType type, IHudSingleCurrencyView view, GameProfile gameProfile)
    : IInitializable,
        IDisposable
{
    private IDisposable? _balance;

    /// <summary>
    /// Balances that cannot be endless get a constant false, because CombineLatest emits nothing
    /// until both sides have a value.
    /// </summary>
    private Observable<bool> IsEndless =>
        type switch
        {
            >= CcyType.MeatSkip and <= CcyType.FlashSkip => gameProfile.Offer.Endless(type),
            (>= CcyType.Soft and <= CcyType.RedFlash) or CcyType.BattlePassValue => Observable.Return(false),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    public void Initialize() =>
        _balance = IsEndless
            .CombineLatest(gameProfile.ObserveBalance(type), (isEndless, balance) =>
                isEndless ? "∞" : MoneyConversion.FloatConversion(balance)
            )
            .Subscribe(view.SetValue);

    public void Dispose() => _balance?.Dispose();
}
