namespace Tidemoor.Platform;

/// <summary>Settings that last as long as this object.</summary>
public class MemorySettingsStore : ISettingsStore
{
    protected Dictionary<string, object> Values { get; } = [];

    /// <summary>Something has changed since the last flush.</summary>
    protected bool Changed { get; set; }

    public object? Find(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        Changed |= !value.Equals(Find(key));
        Values[key] = value;
    }

    public void DeleteAll()
    {
        Changed = true;
        Values.Clear();
    }

    public virtual void Flush() => Changed = false;
}
