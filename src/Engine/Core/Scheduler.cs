/*
 * Runs a frame phase over the components enlisted for it. Newcomers first get their first-frame
 * hook, then the phase's systems act, then those waiting to join are merged in hierarchy order,
 * and then the members take their turns. A component enlisted during the turns waits for the
 * phase's next run.
 */
namespace Engine;

/// <summary>Calls the running components phase by phase, each phase in hierarchy order.</summary>
internal sealed class Scheduler
{
    private static readonly Comparer<Component> HierarchyOrder = Comparer<Component>.Create(Component.CompareOrder);
    private readonly Roster[] _rosters = [.. Enum.GetValues<FramePhase>().Select(_ => new Roster())];
    private List<Component> _newcomers = [];
    private List<Component> _starting = [];

    public void AwaitFirstFrame(Component component) => _newcomers.Add(component);

    public void Enlist(Component component, FramePhase phase) => _rosters[(int)phase].Joining.Add(component);

    public void Attach(FramePhase phase, Action step) => _rosters[(int)phase].Systems.Add(step);

    public void RunFirstFrameHooks()
    {
        // Swapping the lists lets a hook add components while the sorted batch is walked; they
        // land in the other list and start in another pass before this returns.
        while (_newcomers.Count > 0)
        {
            (_starting, _newcomers) = (_newcomers, _starting);
            _starting.Sort(HierarchyOrder);
            foreach (var component in _starting)
                component.EnsureStarted();
            _starting.Clear();
        }
    }

    public void Run(FramePhase phase)
    {
        RunFirstFrameHooks();
        var roster = _rosters[(int)phase];
        for (var i = 0; i < roster.Systems.Count; i++)
            Log.Guard(roster.Systems[i], static step => step());

        var members = roster.Members;
        foreach (var component in roster.Joining)
        {
            // A negative result is the complement of the insertion point: -3 means place 2. This
            // keeps members sorted, as the search needs.
            var index = members.BinarySearch(component, HierarchyOrder);
            members.Insert(index < 0 ? ~index : index, component);
        }
        roster.Joining.Clear();

        // Components that have stopped running drop out as the walk passes them.
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.TakeTurn(phase))
                members[kept++] = component;
        }
        // If the second of three stops, the third moves to slot 1 and the last slot is cut.
        members.RemoveRange(kept, members.Count - kept);
    }

    private sealed class Roster
    {
        public List<Action> Systems { get; } = [];
        public List<Component> Members { get; } = [];
        public List<Component> Joining { get; } = [];
    }
}
