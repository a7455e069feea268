/*
 * Routes each currency to the coin effect registered for it, so that callers need only an amount
 * and a starting point on the screen. The service keeps no state of its own: queuing, limits and
 * timing are left to the effect, which drops a request made while a burst is flying.
 */
namespace Game.UI;

/// <summary>Flies icons from a screen point to the HUD's place for their currency. The callback runs as each lands.</summary>
public interface IMainHUDAttractorFXService
{
    /// <summary>
    /// The amount is a number of icons, not a sum to share out, and the callback runs once for each
    /// icon that lands.
    /// </summary>
    void PlaySoftCurrency(int amount, Vector3 from, Action? callback = null, float delay = 0);
    void PlayHardCurrency(int amount, Vector3 from, Action? callback = null, float delay = 0);
    void PlayGearCurrency(int amount, Vector3 from, Action? callback = null, float delay = 0);
    void PlayQuestResourceEffect(Sprite? questIco, int amount, Vector3 from, Action? callback = null, float delay = 0);
    void PlayFlashCurrency(CcyType flashType, int amount, Vector3 from, Action? callback = null, float delay = 0);
}

/// <inheritdoc cref="IMainHUDAttractorFXService"/>
public sealed class MainHUDAttractorFXService : Component, IMainHUDAttractorFXService
{
    /// <summary>The effect under <see cref="CcyType.None"/> flies quest items.</summary>
    public required IReadOnlyDictionary<CcyType, IUiGetCoinEffectView> Effects { get; init; }

    public void PlaySoftCurrency(int amount, Vector3 from, Action? callback = null, float delay = 0) =>
        Effects[CcyType.Soft].Play(amount, from, callback, delay);

    public void PlayHardCurrency(int amount, Vector3 from, Action? callback = null, float delay = 0) =>
        Effects[CcyType.Hard].Play(amount, from, callback, delay);

    public void PlayGearCurrency(int amount, Vector3 from, Action? callback = null, float delay = 0) =>
        Effects[CcyType.Gears].Play(amount, from, callback, delay);

    /// <summary>
    /// The type is used directly as the key, so it must be present in Effects, or the lookup
    /// throws.
    /// </summary>
    public void PlayFlashCurrency(
        CcyType flashType,
        int amount,
        Vector3 from,
        Action? callback = null,
        float delay = 0
    ) => Effects[flashType].Play(amount, from, callback, delay);

    public void PlayQuestResourceEffect(
        Sprite? questIco,
        int amount,
        Vector3 from,
        Action? callback = null,
        float delay = 0
    )
    {
        // Play takes no icon, so the sprite has to be set on the effect's coins beforehand. It
        // stays there until the next quest item replaces it.
        Effects[CcyType.None].ChangeCurrencyIco(questIco);
        Effects[CcyType.None].Play(amount, from, callback, delay);
    }
}
