namespace Vorle;

/// <summary>A popup that is the data behind its own bindings.</summary>
public abstract class ProviderPopup : Popup, IDataProvider
{
    public event Action<IDataProvider, object?>? OnDataChangedEvent;

    public Type GetDataType() => GetType();

    public object GetData() => this;

    protected void Announce() => OnDataChangedEvent?.Invoke(this, this);
}
