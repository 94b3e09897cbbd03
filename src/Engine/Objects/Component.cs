namespace Tidemoor.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. It hears, in order: created, enabled, start, update and late
/// update each frame, disabled, destroyed. When a tree comes alive, all its components are created before any is
/// enabled. An exception in a callback is logged and ends only that call.
/// </summary>
public abstract partial class Component
{
    SceneObject? owner;
    bool created;
    bool running;

    public SceneObject Owner =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to an object.");

    public bool IsAttached => owner is not null;

    /// <summary>For passes that must not throw over a component that is not attached yet.</summary>
    internal SceneObject? OwnerOrNull => owner;

    /// <summary>The component's own switch. Switching it off stops updates but not routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && !IsDestroyed && owner is { ActiveInHierarchy: true };
    public bool IsDestroyed { get; private set; }

    internal bool Started { get; private set; }
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "nothing"}";

    /// <summary>Once, when its object is first active, even if the component itself is switched off.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if it was ever created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>Before the closing disables.</summary>
    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} is attached already.");
        owner = sceneObject;
    }

    internal void CreateIfDue()
    {
        if (created || IsDestroyed || !Owner.ActiveInHierarchy)
            return;
        created = true;
        Call(Callback.Created);
    }

    internal void SyncEnabled()
    {
        var due = created && IsActiveAndEnabled;
        if (due == running)
            return;
        running = due;
        if (due)
            World.Schedule(this);
        else
            World.Unschedule(this);
        Call(due ? Callback.Enabled : Callback.Disabled);
    }

    internal void StartIfDue()
    {
        if (Started || !running)
            return;
        Started = true;
        Call(Callback.Start);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        Call(Callback.Destroyed);
        StopAllRoutines();
        IsDestroyed = true;
        owner?.Remove(this);
    }

    internal void Call(Callback callback)
    {
        if (!created || IsDestroyed)
            return;
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{this} ({callback})");
        }
    }

    void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Created:
                OnCreated();
                break;
            case Callback.Enabled:
                OnEnabled();
                break;
            case Callback.Start:
                OnStart();
                break;
            case Callback.Update:
                OnUpdate();
                break;
            case Callback.LateUpdate:
                OnLateUpdate();
                break;
            case Callback.Disabled:
                OnDisabled();
                break;
            case Callback.Destroyed:
                OnDestroyed();
                break;
            case Callback.Pause or Callback.Resume:
                OnPause(callback == Callback.Pause);
                break;
            case Callback.Quit:
                OnQuit();
                break;
        }
    }
}
