/*
 * Ties routines to their component: StartRoutine runs the first step, hands what still waits to
 * RoutineScheduler, and lists it here so that hiding the object can stop it.
 */
namespace Tidemoor.Engine;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>Runs the first step at once. The routine ends, at the latest, when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Owner.ActiveInHierarchy)
        {
            if (!World.HasQuit)
                Log.Error($"{this} cannot start {steps.GetType().Name}: its object is inactive.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        // Already listed, so a stop during this first step can take it off again.
        routine.Advance();
        if (routine.IsRunning)
            RoutineScheduler.Add(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        // Stop removes the routine from this list through Forget, so the loop ends.
        while (routines is [.., var last])
            last.Stop();
    }

    internal void StopRoutinesIfHidden()
    {
        if (!Owner.ActiveInHierarchy)
            StopAllRoutines();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
