/*
 * Passes on the manager's active attraction, read afresh at each request, and announces a change
 * whenever the attraction event fires while this component is enabled.
 */
namespace Tidemoor.Park;

/// <summary>Provides the attraction that the camera last rested on.</summary>
public sealed class ActiveAttractionDataProvider : DataProvider
{
    public AttractionManager? manager = AttractionManager.Instance;

    public override Type GetDataType() => typeof(AttractionData);

    public override object? GetData() => manager?.ActiveAttraction;

    protected override void OnEnabled() => EventDispatcher.Instance.AddListener(EventType.AttractionChanged, OnChanged);

    protected override void OnDisabled() =>
        EventDispatcher.Instance.RemoveListener(EventType.AttractionChanged, OnChanged);

    /// <summary>
    /// The event's payload is ignored, because GetData asks the manager.
    /// </summary>
    void OnChanged(EventType kind, object? data) => Announce();
}
