namespace Vantrel.Master;

/// <summary>Hosts the routines of classes that are not components, for the whole run.</summary>
public sealed class RoutineRunner : Component
{
    private static RoutineRunner Instance => Hidden.Instance<RoutineRunner>();

    public static Routine Run(IEnumerator<Wait> routine) => Instance.StartRoutine(routine);

    public static void Stop(Routine? routine)
    {
        _ = Instance;
        routine?.Stop();
    }
}
