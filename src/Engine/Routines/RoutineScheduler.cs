namespace Tidemoor.Engine;

/// <summary>Resumes waiting routines in the order they were started.</summary>
static class RoutineScheduler
{
    static readonly List<Routine> routines = [];

    static RoutineScheduler() => Statics.OnReset(routines.Clear);

    public static void Add(Routine routine) => routines.Add(routine);

    public static void Run(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(endOfFrame);
        if (endOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
