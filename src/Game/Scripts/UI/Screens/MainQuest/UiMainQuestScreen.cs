/*
 * Shows each part as one of two objects, locked or unlocked, and the overall progress as a bar and
 * a text. The controller drives it through the interface and learns from OnOpened that the screen
 * was enabled.
 */
namespace Game.UI;

/// <summary>The big robot's parts, found and missing.</summary>
public interface IUiMainQuestScreen : IUiScreen
{
    Command OnOpened { get; }

    void SetPartUnlocked(EQuestPart part, bool isUnlocked);
    void SetProgress(int cur, int max);
    void LockAll();
}

/// <summary>The two looks of one part.</summary>
public readonly record struct UiQuestPartData(EQuestPart Part, SceneObject Locked, SceneObject Unlocked);

/// <inheritdoc cref="IUiMainQuestScreen"/>
public sealed class UiMainQuestScreen : UiScreen, IUiMainQuestScreen
{
    public required IReadOnlyList<UiQuestPartData> Parts { get; init; }
    public required Label Progress { get; init; }
    public required Image ProgressFiller { get; init; }

    public Command OnOpened { get; } = new();

    public void SetPartUnlocked(EQuestPart part, bool isUnlocked)
    {
        // Throws when the part has no entry in Parts, so a part that the controller maps to a
        // quest must be listed there.
        var entry = Parts.First(candidate => candidate.Part == part);
        entry.Unlocked.SetActive(isUnlocked);
        entry.Locked.SetActive(!isUnlocked);
    }

    /// <summary>
    /// The cast keeps the fraction: 1 of 8 fills 0.125, where whole-number division would give 0.
    /// The maximum must not be zero.
    /// </summary>
    public void SetProgress(int cur, int max) =>
        (ProgressFiller.FillAmount, Progress.Text) = ((float)cur / max, $"{cur}/{max}");

    public void LockAll()
    {
        foreach (var entry in Parts)
            SetPartUnlocked(entry.Part, false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnOpened.Execute();
    }
}
