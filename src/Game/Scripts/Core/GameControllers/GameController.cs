/*
 * Changes the saved profile on behalf of the rest of the game: balances, the worn skin and, from
 * configuration, building locks. Each change is made on the profile that the manager currently
 * holds, so observers of its properties see it at once. Spending goes through TrySpend, which
 * saves only when the balance covered the amount.
 */
namespace Game.Core;

/// <summary>Adds and spends currencies, dresses the robot and knows which buildings are locked.</summary>
public interface IGameController
{
    bool IsBuildingLocked(EBuilding type);

    /// <summary>A building that the configuration lists is locked, whatever the hero's level.</summary>
    bool IsBuildingLocked(EBuilding type, out int levelRequired);
    void AddSoftCcy(int addon, bool dontSave = false);
    void AddHardCcy(int addon);
    void AddGearsCcy(int addon);
    bool TrySpendHardCcy(int amount);
    bool TrySpendSoftCcy(int amount);
    void PurchaseSkin(ESkin type);
    void SetUsedSkin(ESkin type);
}

/// <inheritdoc cref="IGameController"/>
public sealed class GameController(IGameProfileManager gameProfileManager, GameplayConfig gameplayConfig)
    : IGameController
{
    private GameProfile Profile => gameProfileManager.GameProfile;

    public bool IsBuildingLocked(EBuilding type) => IsBuildingLocked(type, out _);

    /// <summary>
    /// The lock is mere presence in the table; for an unlisted building levelRequired comes out as
    /// 0.
    /// </summary>
    public bool IsBuildingLocked(EBuilding type, out int levelRequired) =>
        gameplayConfig.UnlockBuildingByLevel.TryGetValue(type, out levelRequired);

    public void AddSoftCcy(int addon, bool dontSave = false)
    {
        Profile.SoftCurrency.Add(addon);
        // Skipping the save leaves the new balance in memory until something else saves the
        // profile.
        if (!dontSave)
            gameProfileManager.Save();
    }

    public void AddHardCcy(int addon) => gameProfileManager.AddMoney(hard: addon);

    public void AddGearsCcy(int addon) => gameProfileManager.AddMoney(gears: addon);

    public bool TrySpendHardCcy(int amount) => TrySpend(Profile.HardCurrency, amount);

    /// <summary>
    /// The meat balance is a long, so the cast lets both arguments agree on T.
    /// </summary>
    public bool TrySpendSoftCcy(int amount) => TrySpend(Profile.SoftCurrency, (long)amount);

    public void PurchaseSkin(ESkin type) => SetUsedSkin(type);

    public void SetUsedSkin(ESkin type)
    {
        Profile.UsedSkin.Value = type;
        gameProfileManager.Save();
    }

    private bool TrySpend<T>(ReactiveProperty<T> balance, T amount)
        where T : INumber<T>
    {
        // An exact match is enough: 50 from a balance of 50 leaves 0 and returns true.
        if (balance.Value < amount)
            return false;
        balance.Value -= amount;
        gameProfileManager.Save();
        return true;
    }
}
