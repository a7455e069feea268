/*
 * Watches the experience in the profile and raises the hero level when the bar for the current
 * level is full. Experience counts from zero within each level, so the getters need no running
 * total.
 */
namespace Game.Hero;

/// <summary>Turns experience into hero levels.</summary>
public interface IHeroExpCounter
{
    long GetMaxExpOnThisLevel();
    long GetCurExpOnThisLevel();
    float GetPercentToNextLevel();
}

/// <inheritdoc cref="IHeroExpCounter"/>
public sealed class HeroExpCounter(GameProfile gameProfile, HeroLevelsConfig heroLevelsConfig)
    : IHeroExpCounter,
        IInitializable,
        IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    /// <summary>
    /// Subscribing delivers the current value at once, so a loaded profile is checked too.
    /// </summary>
    public void Initialize() => gameProfile.Experience.Subscribe(_ => LevelUpIfDue()).AddTo(_lifetimeDisposables);

    public void Dispose() => _lifetimeDisposables.Clear();

    /// <summary>
    /// Level 1 reads entry 0; levels beyond the list keep using its last entry.
    /// </summary>
    public long GetMaxExpOnThisLevel() => heroLevelsConfig.LevelExp.ElementAtOrLast(gameProfile.HeroLevel.Value - 1);

    public long GetCurExpOnThisLevel() => gameProfile.Experience.Value;

    /// <summary>
    /// A fraction, not a percentage: 30 of 120 gives 0.25. The cast keeps the division from being
    /// cut to a whole number.
    /// </summary>
    public float GetPercentToNextLevel() => (float)GetCurExpOnThisLevel() / GetMaxExpOnThisLevel();

    public void Log() =>
        Engine.Log.Info(
            $"Exp {GetCurExpOnThisLevel()} Level {gameProfile.HeroLevel.Value} Percent {GetPercentToNextLevel()}"
        );

    private void LevelUpIfDue()
    {
        if (GetCurExpOnThisLevel() < GetMaxExpOnThisLevel())
            return;
        // The surplus is dropped, so that no catch is ever worth two levels.
        gameProfile.Experience.Value = 0;
        // The level rises after the reset, so listeners to the experience see 0 while the old
        // level still stands.
        gameProfile.HeroLevel.Add(1);
    }
}
