namespace Vorle;

/// <summary>A component that provides itself, unless it says otherwise.</summary>
public abstract class DataProvider : Component, IDataProvider
{
    public event Action<IDataProvider, object?>? OnDataChangedEvent;

    public virtual Type? GetDataType() => GetData()?.GetType();

    public virtual object? GetData() => this;

    protected void Announce() => OnDataChangedEvent?.Invoke(this, GetData());
}
