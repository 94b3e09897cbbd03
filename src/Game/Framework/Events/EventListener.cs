namespace Vorle;

/// <summary>Calls a scene's callback for one kind of event while enabled.</summary>
public sealed class EventListener : Component
{
    /// <summary>The exact name of an <see cref="EventType"/>. Any other text listens to nothing.</summary>
    public string eventName = "";
    public Action? handler;

    EventType eventType;

    protected override void OnEnabled()
    {
        eventType = Enum.IsDefined(typeof(EventType), eventName) ? Enum.Parse<EventType>(eventName) : EventType.None;
        if (eventType != EventType.None)
            EventDispatcher.Instance.AddListener(eventType, OnEvent);
    }

    protected override void OnDisabled() => EventDispatcher.Instance.RemoveListener(eventType, OnEvent);

    void OnEvent(EventType kind, object? data) => handler?.Invoke();
}
