/*
 * Start runs a routine's first step at once, Step resumes the listed ones, and stopped routines
 * stay listed until Step sweeps them out.
 */
namespace Engine;

/// <summary>A world's running routines, resumed in the order they were started.</summary>
internal sealed class RoutineList
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        _routines.Add(routine);
        routine.Resume(isFirstStep: true);
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in _routines.Where(routine => routine.Host == host))
            routine.Stop();
    }

    public void Step()
    {
        // Resuming may start routines, which append here: a foreach would throw, while this loop
        // reaches them in the same pass.
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Resume(isFirstStep: false);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
