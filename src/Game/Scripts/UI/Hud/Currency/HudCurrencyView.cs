/*
 * Displays the three balances as formatted text and passes reward animations on to the coin
 * effects. The view holds no balance and changes none: amounts are pushed in by its controller,
 * and rewards are credited by the callbacks that the caller supplies.
 */
namespace Game.UI;

/// <summary>The wallet at the top of the HUD.</summary>
public interface IHudCurrencyView
{
    /// <summary>
    /// Exposed so that the controller can hang the wallet under another part of the HUD.
    /// </summary>
    Transform Transform { get; }

    void SetSoftCurrencyAmount(long amount);
    void SetHardCurrencyAmount(int amount);
    void SetGearsCurrencyAmount(int amount);

    /// <param name="part">How many coins share the total.</param>
    void PlaySoftCurrencyReward(int part, int total, Action<int> coinCallback, Action? animationCallback);
    /// <summary>
    /// Here the amount is the number of coins to fly, and the callback gets no share, so a caller
    /// credits one unit for each call.
    /// </summary>
    void PlayHardCurrencyReward(int amount, Action? coinCallback, Action? animationCallback);
    void SetActive(bool isActive);
}

/// <inheritdoc cref="IHudCurrencyView"/>
public sealed class HudCurrencyView : Component, IHudCurrencyView
{
    public required Label SoftCurrencyText { get; init; }
    public required Label HardCurrencyText { get; init; }
    public required Label GearsCurrencyText { get; init; }
    public required IUiGetCoinEffectView SoftCurrencyRewardEffect { get; init; }
    public required IUiGetCoinEffectView HardCurrencyRewardEffect { get; init; }

    public void SetSoftCurrencyAmount(long amount) => SoftCurrencyText.Text = MoneyConversion.FloatConversion(amount);

    public void SetHardCurrencyAmount(int amount) => HardCurrencyText.Text = MoneyConversion.FloatConversion(amount);

    public void SetGearsCurrencyAmount(int amount) => GearsCurrencyText.Text = MoneyConversion.FloatConversion(amount);

    /// <summary>
    /// The callback receives the share of each landing coin, so the caller should add that value,
    /// not the total.
    /// </summary>
    public void PlaySoftCurrencyReward(int part, int total, Action<int> coinCallback, Action? animationCallback) =>
        SoftCurrencyRewardEffect.SpawnCoinsForTotal(part, total, coinCallback, animationCallback);

    public void PlayHardCurrencyReward(int amount, Action? coinCallback, Action? animationCallback) =>
        HardCurrencyRewardEffect.Play(amount, coinCallback, animationCallback);

    public void SetActive(bool isActive) => Object.SetActive(isActive);
}
