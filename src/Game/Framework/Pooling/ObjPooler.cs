namespace Vorle;

/// <summary>A scene object that is hidden and reused instead of destroyed.</summary>
public class ObjPooler : Component
{
    public bool activated;

    Action<ObjPooler>? onActive;
    Action<ObjPooler>? onInactive;

    public void SetEvents(Action<ObjPooler>? onActive, Action<ObjPooler>? onInactive) =>
        (this.onActive, this.onInactive) = (onActive, onInactive);

    public virtual void Active()
    {
        activated = true;
        Owner.SetActive(true);
        onActive?.Invoke(this);
    }

    /// <summary>Hides the object and gives it back to its pool.</summary>
    public virtual void InActive()
    {
        activated = false;
        Owner.SetActive(false);
        onInactive?.Invoke(this);
    }
}
