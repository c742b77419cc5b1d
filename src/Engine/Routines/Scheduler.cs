namespace Fivefold.Engine.Routines;

/// <summary>Resumes all routines, in the order in which they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];

    public static Routine Start(Component owner, IEnumerator steps)
    {
        if (Find(steps) is { } running)
            return running;
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.IsActive)
        {
            Log.Warning($"A routine was not started, since {owner} is inactive.");
            routine.Stop();
            return routine;
        }
        Routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public static Routine? Find(IEnumerator? steps)
    {
        foreach (var routine in Routines)
        {
            if (routine.Steps == steps && !routine.IsDone)
                return routine;
        }
        return null;
    }

    public static void StopAll(Component owner)
    {
        for (var i = 0; i < Routines.Count && owner.RoutineCount > 0; i++)
        {
            if (Routines[i].Owner == owner)
                Routines[i].Stop();
        }
    }

    private static bool passing;

    public static void Run(Phase phase)
    {
        passing = true;
        try
        {
            for (int i = 0, count = Routines.Count; i < count; i++)
                Routines[i].Resume(phase);
        }
        finally
        {
            passing = false;
        }
        Routines.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>
    /// Drops the routines that ended, which still name their owners, until the next pass would. Asked from inside a
    /// routine, it leaves them to the end of the pass under way, which walks the list by index.
    /// </summary>
    public static void ForgetEnded()
    {
        if (!passing)
            Routines.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => Routines.Clear();
}
