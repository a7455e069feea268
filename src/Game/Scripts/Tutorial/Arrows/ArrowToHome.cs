/*
 * Compares the distances to the targets anew at each read, and gives no target while Quest_1 or
 * Quest_2 is Completed but not yet Closed.
 */
namespace Game.Tutorial;

/// <summary>Points at the nearest unload building, unless one of the first rewards is waiting.</summary>
public sealed class ArrowToHome : WorldArrow
{
    public required Transform[] Targets { get; init; }

    public override Vector3? Target => IsWaiting(EQuest.Quest_1) || IsWaiting(EQuest.Quest_2) ? null : Nearest();

    /// <summary>
    /// Without an unload building the whole object is switched off, not just the needle.
    /// </summary>
    protected override void OnFirstFrame() => Object.SetActive(HasUnloadBuilding);

    private bool IsWaiting(EQuest quest) => Quests.StateOf(quest) == EQuestState.Completed;

    private Vector3 Nearest()
    {
        // The first target is the starting guess, so Targets must not be empty; on a tie the
        // earlier one stays.
        var (here, nearest) = (Transform.Position, Targets[0].Position);
        foreach (var target in Targets)
        {
            if (Vector3.Distance(here, target.Position) < Vector3.Distance(here, nearest))
                nearest = target.Position;
        }
        return nearest;
    }
}
