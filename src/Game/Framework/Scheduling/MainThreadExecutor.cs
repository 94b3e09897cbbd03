namespace Vorle;

/// <summary>The door from other threads: runs queued actions on the main thread, one per frame.</summary>
public sealed class MainThreadExecutor : Component
{
    static readonly Queue<Action> queue = new();

    static MainThreadExecutor() =>
        Statics.OnReset(() =>
        {
            Instance = null;
            lock (queue)
                queue.Clear();
        });

    /// <summary>The first one created. The queue is shared, so it still takes work after it has been destroyed.</summary>
    public static MainThreadExecutor? Instance { get; private set; }

    /// <summary>Safe from any thread.</summary>
    public void Queue(Action action)
    {
        lock (queue)
            queue.Enqueue(action);
    }

    protected override void OnCreated() => Instance ??= this;

    protected override void OnUpdate()
    {
        lock (queue)
        {
            if (queue.TryDequeue(out var action))
                action();
        }
    }
}
