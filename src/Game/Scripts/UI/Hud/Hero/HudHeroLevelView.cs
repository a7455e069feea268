/*
 * Writes the level, experience and progress it is given to their widgets and starts the level-up
 * effect on request, deriving nothing itself.
 */
namespace Game.UI;

/// <summary>The robot's level and its experience towards the next.</summary>
public interface IHudHeroLevelView
{
    Transform Transform { get; }

    void SetLevel(int value);
    void SetExperience(long cur, long max);
    /// <summary>
    /// A share from 0 to 1 for the bar. It is not worked out from SetExperience, so the caller must
    /// update both or text and bar disagree.
    /// </summary>
    void SetProgress(float value);
    void PlayLevelUp();
}

/// <inheritdoc cref="IHudHeroLevelView"/>
public sealed class HudHeroLevelView : Component, IHudHeroLevelView
{
    public required Label Level { get; init; }
    public required Label Experience { get; init; }
    public required Image Progress { get; init; }
    public required UiLevelUpEffect LevelUpEffect { get; init; }

    public void SetLevel(int value) => Level.Text = $"{value}";

    public void SetExperience(long cur, long max) =>
        Experience.Text = $"{MoneyConversion.FloatConversion(cur)}/{MoneyConversion.FloatConversion(max)}";

    public void SetProgress(float value) => Progress.FillAmount = value;

    public void PlayLevelUp() => LevelUpEffect.Play();
}
