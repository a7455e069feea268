/*
 * Checks which tutorial hints TutorialHintsController shows when several are wanted at once. Hints
 * are wanted or not independently of being shown; on a refresh, the first group in Priorities with
 * a wanted hint shows its wanted hints and the later groups wait. The test is one sequence, each
 * step building on the hints wanted so far.
 */
namespace Game.Tests;

public sealed class HintPriorityTests
{
    /// <summary>
    /// Only records what the controller last told it, so the test can read who is showing.
    /// </summary>
    private sealed class Hint(ETutorialHint type) : ITutorialHint
    {
        public ETutorialHint Type => type;
        public bool IsActive { get; private set; }

        public void SetActive(bool isActive) => IsActive = isActive;
    }

    [Fact]
    public void Only_the_wanted_hints_of_the_most_urgent_group_with_any_wanted_show()
    {
        var hints = Enum.GetValues<ETutorialHint>().Select(type => new Hint(type)).ToList();
        var controller = new TutorialHintsController(
            hints,
            new TutorialConfig
            {
                Priorities =
                [
                    [ETutorialHint.MapTransition, ETutorialHint.ToMapCamera],
                    [ETutorialHint.ToUnload, ETutorialHint.ToUnloadPath, ETutorialHint.Move],
                    [ETutorialHint.ToUpgrade],
                ],
            }
        );
        // The order is that of the enum, not of the priorities, and the expected lists follow it.
        ETutorialHint[] Shown() => [.. hints.Where(hint => hint.IsActive).Select(hint => hint.Type)];

        controller.SetActive(ETutorialHint.ToUpgrade, true);
        Assert.Equal([ETutorialHint.ToUpgrade], Shown());

        // These calls note the wish only; what shows stays as it was until RefreshHints.
        controller.SetActiveDontRefresh(ETutorialHint.ToUnload, true);
        controller.SetActiveDontRefresh(ETutorialHint.Move, true);
        Assert.Equal([ETutorialHint.ToUpgrade], Shown());
        controller.RefreshHints();
        Assert.Equal([ETutorialHint.ToUnload, ETutorialHint.Move], Shown());

        controller.SetActive(ETutorialHint.ToMapCamera, true);
        Assert.Equal([ETutorialHint.ToMapCamera], Shown());
        Assert.True(controller.IsActive(ETutorialHint.ToUpgrade), "A hint that gave way is no longer wanted.");

        // Withdrawing the map hint brings the second group back, and without ToUnload only Move is
        // left of it. ToUpgrade is still wanted but keeps waiting.
        controller.SetActive(ETutorialHint.ToMapCamera, false);
        controller.SetActive(ETutorialHint.ToUnload, false);
        Assert.Equal([ETutorialHint.Move], Shown());

        // A hint that no group names is never shown.
        controller.SetActive(ETutorialHint.CameraHint, true);
        Assert.DoesNotContain(ETutorialHint.CameraHint, Shown());
    }
}
