namespace Tidemoor.Engine;

/// <summary>The running world: what a host steps, pauses and closes.</summary>
public static class World
{
    static readonly UpdateList updates = new(Callback.Update);
    static readonly UpdateList lateUpdates = new(Callback.LateUpdate);
    static readonly Queue<Component> starting = [];
    static readonly Queue<SceneObject> doomedObjects = [];

    static World() =>
        Statics.OnReset(() =>
        {
            updates.Clear();
            lateUpdates.Clear();
            starting.Clear();
            doomedObjects.Clear();
            IsPaused = QuitRequested = RestartRequested = HasQuit = false;
        });

    public static bool IsPaused { get; private set; }

    /// <summary>The game has asked to end. The host answers with <see cref="Quit"/> once the frame is over.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>The game has asked to quit and start again, which the host does once the frame is over.</summary>
    public static bool RestartRequested { get; private set; }

    /// <summary>True from the start of <see cref="Quit"/>, so that closing callbacks can tell why they run.</summary>
    public static bool HasQuit { get; private set; }

    /// <summary>Runs one frame. <paramref name="draw"/> is called when it is ready, before the frame's end.</summary>
    public static void Step(float realDelta, Action? draw = null)
    {
        Time.BeginFrame(realDelta);
        Scenes.Advance();
        RunStarts();
        Input.Step();
        // A press that quits has saved the game, and whatever happened after it would be lost.
        if (!QuitRequested)
            Update();
        draw?.Invoke();
        RoutineScheduler.Run(endOfFrame: true);
        RunDestructions();
    }

    /// <param name="atLastFrameTime">Leave the wall clock where it was, for a pause noticed only after a sleep.</param>
    public static void Pause(bool atLastFrameTime = false)
    {
        if (IsPaused)
            return;
        IsPaused = true;
        if (!atLastFrameTime)
            Time.ReadWallClock();
        Broadcast(Callback.Pause);
    }

    public static void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        Time.ReadWallClock();
        Broadcast(Callback.Resume);
    }

    public static void RequestQuit() => QuitRequested = true;

    public static void RequestRestart() => RestartRequested = true;

    /// <summary>Tells every component, then disables and destroys everything.</summary>
    public static void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        // Time spent paused is time away, so a quit from a pause keeps the clock at the pause.
        if (!IsPaused)
            Time.ReadWallClock();
        Broadcast(Callback.Quit);
        Scenes.Close(keptObjectsToo: true);
    }

    internal static void Schedule(Component component)
    {
        if (!component.Started)
            starting.Enqueue(component);
        updates.Add(component);
        lateUpdates.Add(component);
    }

    internal static void Unschedule(Component component)
    {
        updates.Remove(component);
        lateUpdates.Remove(component);
    }

    internal static void DestroyLater(SceneObject sceneObject) => doomedObjects.Enqueue(sceneObject);

    static void Broadcast(Callback callback)
    {
        foreach (var component in Scenes.FindAll<Component>(includeInactive: true))
            component.Call(callback);
    }

    static void Update()
    {
        RunStarts();
        updates.Run();
        RoutineScheduler.Run(endOfFrame: false);
        TweenRunner.Run();
        RunStarts();
        lateUpdates.Run();
    }

    static void RunStarts()
    {
        while (starting.TryDequeue(out var component))
            component.StartIfDue();
    }

    static void RunDestructions()
    {
        while (doomedObjects.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }
}
