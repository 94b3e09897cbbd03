namespace Vorle;

/// <summary>The global event bus. It outlives scenes, so a listener must be removed before its owner goes.</summary>
public sealed class EventDispatcher : PriorityEventDispatcher<EventType, object?, EventTypeComparer>
{
    static EventDispatcher() => Statics.OnReset(() => Instance = new());

    EventDispatcher() { }

    public static EventDispatcher Instance { get; private set; } = new();
}
