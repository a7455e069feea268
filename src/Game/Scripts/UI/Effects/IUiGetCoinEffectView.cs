namespace Game.UI;

/// <summary>A burst of icons that springs from a screen point and flies to a counter. A burst asked for during another is dropped.</summary>
public interface IUiGetCoinEffectView
{
    /// <summary>Shares a total out among the coins, and calls the action with each share as its coin lands.</summary>
    void SpawnCoinsForTotal(int count, int total, Action<int> action, Action? animationCallback);
    void ChangeCurrencyIco(Sprite? ico);

    /// <summary>Flies every coin there is.</summary>
    void Play(Action? callback);

    /// <param name="callback">Runs as each coin lands.</param>
    /// <param name="animationCallback">Runs after the last.</param>
    void Play(int amount, Action? callback = null, Action? animationCallback = null);
    void Play(int amount, Vector3 from, Action? callback = null, float delay = 0);
}
