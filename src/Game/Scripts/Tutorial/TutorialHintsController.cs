/*
 * Remembers which hint types are requested and, on each refresh, walks the configured priority
 * groups to show the requested hints of the first group that has any. Requests that lose are kept,
 * so they appear once the more urgent ones are withdrawn.
 */
namespace Game.Tutorial;

/// <summary>Takes requests for hints, and shows only the most urgent group of those that are wanted.</summary>
public interface ITutorialHintsController
{
    /// <summary>Whether the hint is requested, shown or not.</summary>
    bool IsActive(ETutorialHint hint);
    void SetActive(ETutorialHint hint, bool isActive);
    /// <summary>
    /// Only records the request; call RefreshHints after a batch of these to make it visible.
    /// </summary>
    void SetActiveDontRefresh(ETutorialHint hint, bool isActive);
    void RefreshHints();
}

/// <inheritdoc cref="ITutorialHintsController"/>
public sealed class TutorialHintsController(IReadOnlyList<ITutorialHint> hints, TutorialConfig tutorialConfig)
    : ITutorialHintsController,
        IInitializable
{
    private readonly Dictionary<ETutorialHint, bool> _states = [];

    public void Initialize() => RefreshHints();

    public bool IsActive(ETutorialHint hint) => _states.GetValueOrDefault(hint);

    public void SetActive(ETutorialHint hint, bool isActive)
    {
        SetActiveDontRefresh(hint, isActive);
        RefreshHints();
    }

    public void SetActiveDontRefresh(ETutorialHint hint, bool isActive) => _states[hint] = isActive;

    public void RefreshHints()
    {
        // With groups [A] and [B, C], requests for B and C show both; adding A hides them. With no
        // request nothing is found, and the listed hints are switched off.
        var mostUrgent = tutorialConfig.Priorities.Find(group => group.Exists(IsActive));
        foreach (var group in tutorialConfig.Priorities)
        foreach (var type in group)
        foreach (var hint in hints.Where(hint => hint.Type == type))
            hint.SetActive(group == mostUrgent && IsActive(type));
    }
}
