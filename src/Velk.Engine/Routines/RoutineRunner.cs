/*
 * Runs a new routine's first step at once and the later ones by phase; a stopped routine stays
 * listed until the next Resume drops it.
 */
namespace Velk.Engine;

/// <summary>Resumes the routines, in the order in which they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Routines = [];

    public static Routine Start(Entity? owner, IEnumerable<Wait> steps, bool endsWhenInactive)
    {
        var routine = new Routine(owner, steps.GetEnumerator(), endsWhenInactive);
        if (routine.HasInactiveOwner)
        {
            DeviceLog.Warning($"A routine was not started, because the object of {owner} is inactive.");
            routine.Stop();
            return routine;
        }

        Routines.Add(routine);
        // In frame 0 the default waitingSinceFrame would look too soon without isFirstStep.
        routine.Resume(RoutinePhase.AfterUpdate, isFirstStep: true);
        return routine;
    }

    public static void Resume(RoutinePhase phase)
    {
        // Routines started by a step join at the end, and the fixed count leaves them for a later
        // call.
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].Resume(phase);

        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void StopAll(Component owner)
    {
        // Marks without removing, as a step may call this while Resume counts through the list.
        foreach (var routine in Routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void StopThoseOfInactiveObjects()
    {
        foreach (var routine in Routines)
        {
            if (routine.HasInactiveOwner)
                routine.Stop();
        }
    }
}
