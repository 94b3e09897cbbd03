namespace Tidemoor.Engine;

/// <summary>
/// Fills caches on spare threads before a frame needs them. Nothing may depend on it: whoever comes first does the
/// work, and a run without a window, which never needs most of it, does none ahead.
/// </summary>
public static class Warmup
{
    // Some cores are left to the frame, and to a software rasteriser.
    static readonly ConcurrentExclusiveSchedulerPair queue = new(
        TaskScheduler.Default,
        Math.Clamp(Environment.ProcessorCount / 2, 1, 3)
    );
    static readonly TaskFactory workers = new(queue.ConcurrentScheduler);

    // A job that is still inside a native library when that library shuts down would crash the process.
    static Warmup() =>
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            Enabled = false;
            queue.Complete();
            queue.Completion.Wait();
        };

    /// <summary>Set by the window for as long as it is open. Once it is off, jobs that have not started are dropped.</summary>
    public static bool Enabled { get; set; }

    /// <summary>Whether every job started so far has ended.</summary>
    public static bool Idle => Volatile.Read(ref unfinished) == 0;

    static int unfinished;

    /// <summary>Jobs start in order. A failure is not reported here, but where the result is first needed.</summary>
    /// <param name="job">Must touch no scene object, and no cache that is not safe across threads.</param>
    public static void Start(Action job)
    {
        if (!Enabled)
            return;
        Interlocked.Increment(ref unfinished);
        _ = workers.StartNew(() =>
        {
            try
            {
                if (Enabled)
                    job();
            }
            finally
            {
                Interlocked.Decrement(ref unfinished);
            }
        });
    }

    /// <summary>A value that is made once: by a spare thread, or by whoever needs it sooner.</summary>
    public static Lazy<T> Ahead<T>(Func<T> make)
    {
        var lazy = new Lazy<T>(make);
        Start(() => _ = lazy.Value);
        return lazy;
    }
}
