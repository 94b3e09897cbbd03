/*
 * Steps an iterator until it yields a wait that must last. RoutineScheduler calls ResumeIfDue in
 * both of its passes, and once the wait is over Advance takes as many steps as the frame allows.
 * Nested steps replace the current iterator, while their callers wait on a stack.
 */
namespace Tidemoor.Engine;

/// <summary>The handle of a running iterator.</summary>
public sealed class Routine
{
    readonly Component host;
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    int waitFrame;
    double dueAt;
    bool advancing;

    internal Routine(Component host, IEnumerator<Wait> steps) => (this.host, this.steps) = (host, steps);

    public bool IsRunning { get; private set; } = true;

    /// <summary>The iterator that the routine resumes.</summary>
    internal object Steps => steps;

    /// <summary>Its finally blocks run. From inside the routine itself, the current step first runs to its next yield.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        host.Forget(this);
        // During a step, Advance does the unwinding once the iterator has returned.
        if (!advancing)
            Unwind();
    }

    internal void ResumeIfDue(bool endOfFrame)
    {
        if (!IsRunning || endOfFrame != (wait.Kind == WaitKind.EndOfFrame))
            return;
        // A Frame wait begun in frame 10 is passed by until frame 11, but an EndOfFrame wait can
        // end in frame 10.
        if (!endOfFrame && waitFrame == Time.FrameCount)
            return;
        if (wait.Kind == WaitKind.GameSeconds && Time.Seconds < dueAt)
            return;
        if (wait.Kind == WaitKind.RealSeconds && Time.RealSeconds < dueAt)
            return;
        Advance();
    }

    internal void Advance()
    {
        advancing = true;
        try
        {
            while (IsRunning && !IsHeld() && TakeStep()) { }
        }
        catch (Exception exception)
        {
            // Still marked as advancing, so this only ends the routine; the unwinding follows
            // below, once.
            Stop();
            Log.Exception(exception, $"A routine of {host}");
        }
        advancing = false;
        if (!IsRunning)
            Unwind();
    }

    void Unwind()
    {
        try
        {
            steps.Dispose();
            while (callers is { Count: > 0 })
                callers.Pop().Dispose();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Ending a routine of {host}");
        }
    }

    bool IsHeld() =>
        wait.Kind switch
        {
            WaitKind.Condition => !((Func<bool>)wait.Subject!)(),
            WaitKind.Routine => ((Routine)wait.Subject!).IsRunning,
            _ => false,
        };

    /// <summary>Returns whether the next step may follow in the same frame.</summary>
    bool TakeStep()
    {
        if (!steps.MoveNext())
        {
            // Clears the nested steps' last wait, so the caller resumes at once.
            wait = default;
            if (callers is { Count: > 0 })
                steps = callers.Pop();
            else
                Stop();
            return true;
        }

        wait = steps.Current;
        if (wait.Kind == WaitKind.EndOfFrame)
            RoutineScheduler.NoteEndOfFrameWait();
        waitFrame = Time.FrameCount;
        // Seconds(2) yielded at game time 5 is due at 7.
        dueAt = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? Time.RealSeconds : Time.Seconds);
        if (wait.Kind == WaitKind.Steps)
        {
            (callers ??= []).Push(steps);
            steps = (IEnumerator<Wait>)wait.Subject!;
        }
        // These may go on in this frame: nested steps start at once, and IsHeld checks the other
        // two first.
        return wait.Kind is WaitKind.Steps or WaitKind.Condition or WaitKind.Routine;
    }
}
