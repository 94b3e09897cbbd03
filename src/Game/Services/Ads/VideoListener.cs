/*
 * Mirrors Mediation.IsRewardedAvailable while enabled, and tells listener and OnDataChangedEvent
 * when the value changes. It reads the value again on each IncentivizedAvailabilityChanged event,
 * and on enabling if triggerOnEnable is set.
 */
namespace Tidemoor.Services;

/// <summary>Tells the user interface whether a rewarded video can be shown.</summary>
public sealed class VideoListener : Component, IDataProvider
{
    public bool triggerOnEnable = true;
    public Action<bool>? listener;

    bool? _available;

    public event Action<IDataProvider, object?>? OnDataChangedEvent;

    public bool Available
    {
        get => _available == true;
        private set
        {
            // _available starts as null, which differs from false, so the first assignment
            // notifies even if no video is available. The value survives disabling, so enabling
            // again with the same result notifies nobody.
            if (_available == value)
                return;
            _available = value;
            OnDataChangedEvent?.Invoke(this, this);
            listener?.Invoke(value);
        }
    }

    public object GetData() => Available;

    public Type GetDataType() => typeof(bool);

    protected override void OnEnabled()
    {
        EventDispatcher.Instance.AddListener(EventType.IncentivizedAvailabilityChanged, OnAvailabilityChanged);
        if (triggerOnEnable)
            Available = Mediation.IsRewardedAvailable;
    }

    protected override void OnDisabled() =>
        EventDispatcher.Instance.RemoveListener(EventType.IncentivizedAvailabilityChanged, OnAvailabilityChanged);

    void OnAvailabilityChanged(EventType kind, object? data) => Available = Mediation.IsRewardedAvailable;
}
