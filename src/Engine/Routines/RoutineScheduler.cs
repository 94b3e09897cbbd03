namespace Tidemoor.Engine;

/// <summary>Resumes waiting routines in the order they were started.</summary>
static class RoutineScheduler
{
    static readonly List<Routine> routines = [];

    // Few routines ever wait for the end of a frame, and a pass over all of them visits each one only to pass it by.
    static bool endOfFrameDue;

    static RoutineScheduler() =>
        Statics.OnReset(() =>
        {
            routines.Clear();
            endOfFrameDue = false;
        });

    public static void Add(Routine routine) => routines.Add(routine);

    /// <summary>Called when a routine starts to wait for the end of the frame.</summary>
    public static void NoteEndOfFrameWait() => endOfFrameDue = true;

    public static void Run(bool endOfFrame)
    {
        if (endOfFrame)
        {
            if (!endOfFrameDue)
                return;
            // Those that wait for the end of the next frame say so again as they are resumed.
            endOfFrameDue = false;
            for (int i = 0, count = routines.Count; i < count; i++)
                routines[i].ResumeIfDue(endOfFrame: true);
            return;
        }
        // Ended routines are dropped on the way, in the one pass that visits every routine each frame anyway. Those
        // that end later in the frame are passed by until the next.
        var kept = 0;
        var passed = routines.Count;
        for (var i = 0; i < passed; i++)
        {
            // As in an update pass, what the routines a few places on read is fetched while this one runs.
            if (i + 8 < passed)
                Prefetch.Object(routines[i + 8], lines: 2);
            if (i + 4 < passed)
                Prefetch.Object(routines[i + 4].Steps, lines: 2);
            var routine = routines[i];
            routine.ResumeIfDue(endOfFrame: false);
            if (!routine.IsRunning)
                continue;
            if (kept != i)
                routines[kept] = routine;
            kept++;
        }
        // Routines started during the pass follow those that were there before it.
        for (var i = passed; i < routines.Count; i++)
            routines[kept++] = routines[i];
        routines.RemoveRange(kept, routines.Count - kept);
    }
}
